/*
 * Checks the animations that end a match and the chip explosions, by the skins, words and
 * particles found in the scene. The badge test reuses one animation for all rankings and hands, so
 * it also shows that a new ranking replaces the last figure. The explosion test repeats its spawns
 * on one shared canvas to see whether finished explosions are used again.
 */
namespace Sambrola.Tests;

public class EffectTests
{
    [Theory]
    [InlineData(Language.Vi, "nhat nhi ba bet nhat", "tuquiba badoithong sanhrong saudoi namdoithong saudoithong "
        + "bonboba haituqui tuquiheo muoihailacungmau")]
    [InlineData(Language.En, "first second third fourth first", "fourofthrees threessequentialpairs dragonstraight "
        + "sixpairs fivesequentialpair sixsequentialpairs fourtriples twofourofakinds fourtwos samecolor")]
    public void EachFinishShowsOneBadgeWithItsWords(Language language, string placeSkins, string instantSkins)
    {
        using var game = HeadlessGame.Launch(language: language);
        var badge = game.Show(new FinishingAnimation());

        // The enum's order decides the order of the expected skins: the last of these rankings
        // shares the skin of the first.
        var rankings = Enum.GetValues<PlayerRanking>().Where(ranking => ranking != PlayerRanking.INSTANT_WIN);
        Assert.Equal(placeSkins.Split(' '), rankings.SelectMany(ranking => SkinsOf(ranking, InstantWin.NULL)));
        Assert.Equal(
            instantSkins.Split(' '),
            Enum.GetValues<InstantWin>().Skip(1).SelectMany(hand => SkinsOf(PlayerRanking.INSTANT_WIN, hand)));
        // An instant win with no named hand falls back to the last skin in the list, samecolor in
        // English.
        Assert.EndsWith(SkinsOf(PlayerRanking.INSTANT_WIN, InstantWin.NULL).Single()!, instantSkins);

        // Returns a filled array, so the skins are read before the next call changes the badge. A
        // figure left over from an earlier ranking would add an entry and break the comparison.
        string?[] SkinsOf(PlayerRanking ranking, InstantWin hand)
        {
            badge.SetRanking(ranking, hand);
            game.Run(0.5);
            Assert.All(game.All<Label>(badge), label => Assert.NotEmpty(label.Text));
            return [.. game.All<ClipPlayer>(badge).Select(figure => figure.Skin)];
        }
    }

    [Fact]
    public void ASkinSpeaksItsOwnLanguage()
    {
        using var game = HeadlessGame.Launch(language: Language.Vi);
        var ending = game.Show(new EndGameAnimation());
        game.Run(ending.ShowWin());
        var figure = Assert.Single(game.All<ClipPlayer>(ending));
        Assert.Equal(("thang", "THẮNG RỒI!"), (figure.Skin, game.All<Label>(figure).Single().Text));

        // The game is still in Vietnamese, so English words here prove that the text follows the
        // skin and not the current language.
        figure.SetSkin("win");
        Assert.Contains("YOU WIN!", game.Texts);

        ending.StopAll();
        Assert.True(ending.ShowLose() > 0);
        Assert.Equal("thua", Assert.Single(game.All<ClipPlayer>(ending)).Skin);
    }

    [Fact]
    public void ExplosionsAreReusedOnlyOnceTheirChipsHaveFallen()
    {
        using var game = HeadlessGame.Launch();
        var canvas = ServiceLocator.Require<ParticleCanvas>();
        // The second round must again find exactly two children: new explosions would make four,
        // and sharing one within a round would leave too few.
        for (var round = 0; round < 2; round++)
        {
            canvas.SpawnChipExplosion(new Vector2(-100, 0));
            canvas.SpawnChipExplosion(new Vector2(100, 0));
            Assert.Equal([-100, 100], canvas.Children.Select(explosion => explosion.WorldPosition.X).Order());
            Assert.All(game.All<ParticleSystem>(canvas), system => Assert.NotEqual(0, system.ParticleCount));

            // All chips must be gone just after half of the explosion's length, which is also when
            // the next round asks for the views again.
            game.Run(ChipExplosion.Seconds / 2 + 0.05);
            Assert.All(game.All<ParticleSystem>(canvas), system => Assert.Equal(0, system.ParticleCount));
        }
    }
}
