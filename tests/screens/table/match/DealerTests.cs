/*
 * Checks what the table says and shows when cards are played. The sound tests call TableTalk
 * directly on a bare host with only the database and an AudioManager, and read the names of the
 * sounds played. The last test needs a whole game, because it looks at the plays lying in the
 * middle after a resume and after further turns.
 */
namespace Sambrola.Tests;

public class DealerTests
{
    /// <summary>
    /// The flourish depends on the played cards alone, the sound also on what they beat: three
    /// sevens are high both times, but get a voice only when they beat three fives.
    /// </summary>
    [Theory]
    [InlineData("A♥", "", false, "card_")]
    [InlineData("2♠", "", true, "voice_heo_ne")]
    [InlineData("2♠ 2♦", "5♠ 5♦", true, "voice_doi_heo_ne")]
    [InlineData("7♠ 7♦", "5♠ 5♦", false, "card_")]
    [InlineData("7♠ 7♦ 7♥", "", true, "card_")]
    [InlineData("7♠ 7♦ 7♥", "5♠ 5♦ 5♥", true, "voice_")]
    [InlineData("J♥ Q♥ K♥", "3♠ 4♠ 5♠", false, "card_")]
    [InlineData("Q♠ K♠ A♠", "3♠ 4♠ 5♠", true, "voice_")]
    [InlineData("3♠ 4♠ 5♠ 6♠ 7♠", "", true, "card_")]
    [InlineData("5♠ 5♣ 5♦ 5♥", "2♥", true, "voice_")]
    public void EachPlayHasItsFlourishAndItsSound(string played, string beaten, bool isHigh, string sound)
    {
        using var host = Speakers();

        TableTalk.PlayCardSoundEffect(Cards(played), Cards(beaten), Cards("9♦"));

        Assert.Equal(isHigh, TableTalk.CheckHighCard(Cards(played)));
        Assert.StartsWith(sound, host.PlayedSounds[^1]);
    }

    /// <summary>
    /// A third of 300 plays is 100, and the range leaves 30 on either side for chance. The 10♠
    /// draws the remark while the 10♣, one suit higher, does not.
    /// </summary>
    [Theory]
    [InlineData("10♠", "9♦", 70, 130)]
    [InlineData("10♣", "9♦", 0, 0)]
    [InlineData("5♠", "", 0, 0)]
    public void ALowLeadDrawsARemarkOneTimeInThree(string played, string remaining, int least, int most)
    {
        using var host = Speakers();

        for (var i = 0; i < 300; i++)
            TableTalk.PlayCardSoundEffect(Cards(played), Cards(""), Cards(remaining));

        Assert.InRange(host.PlayedSounds.Count(name => name == "voice_nha_nao_khong_co_rac"), least, most);
    }

    [Fact]
    public void AResumeFillsTheMiddleSilentlyAndOnlyTheLastTwoPlaysStayThere()
    {
        using var game = HeadlessGame.Launch();
        // Starts at index 1 and fills three entries, so seats 1 to 3 pass and the turn comes back
        // to the user.
        Array.Fill(Database.DebugMode.Players_Pass, true, 1, 3);
        // Drops the sounds of the launch, so that the check for silence covers only the resume.
        game.PlayedSounds.Clear();
        game.SitDownToAnswer("Q♠ K♠ A♠", "3♠ 4♠ Q♥ K♥ A♥", "5♦", "7♥", "6♥ 8♥");
        Assert.Equal([("Q♠ K♠ A♠", 0f)], Middle(game));
        Assert.Empty(game.PlayedSounds);

        game.Play("Q♥ K♥ A♥");
        game.PlayUntilMyTurn();
        game.Play("3♠");
        game.PlayUntilMyTurn();

        // The play on the table at the resume is gone; the previous one has moved up by 80 and the
        // newest lies at 0.
        Assert.Equal([("Q♥ K♥ A♥", 80f), ("3♠", 0f)], Middle(game));
    }

    private static IEnumerable<(string, float)> Middle(HeadlessGame game) =>
        game.All<FixedCardContainer>().Select(row => (row.Collection.AsText(), row.LocalPosition.Y));

    private static HeadlessHost Speakers()
    {
        var host = new HeadlessHost(prepare: Database.Init);
        host.Show(new AudioManager());
        return host;
    }
}
