/*
 * Shows the ranking board and the point pop-up on their own and updates each again after an
 * earlier update. The checks compare positions and texts after the game has run on, so the latest
 * values must win over any movement already under way.
 */
namespace Sambrola.Tests;

public class RankingTests
{
    [Fact]
    public void RowsSlideToTheirRanksAndATieKeepsTheSeatOrder()
    {
        using var game = HeadlessGame.Launch(language: Language.En);
        var board = game.Show(new RankingBoard());
        board.SetData(maxPoint: -1, ["East", "North", "West"]);
        board.SetActive(true);
        board.At(0, -90);
        var places = board.Rows.Select(row => row.WorldPosition.Y).ToArray();

        board.UpdatePoint([9, 0, 20, 0]);
        // Long enough for the rows to start moving, so the second update arrives in the middle of
        // a slide.
        game.Run(0.1);
        board.UpdatePoint([5, 12, 5, 0]);
        // Changed after the names were set, and with markup in it: the row must follow the new
        // name and show the tag as plain text.
        Database.PlayerData.NickName = "<b>An";
        game.Run(1);

        // The rows stay in seat order and only their places change. East leads with 12; the player
        // and North tie at 5, and the player's earlier seat takes the higher place. The change
        // shown is new minus old, so 9 to 5 gives -4.
        Assert.Equal([places[1], places[0], places[2], places[3]], board.Rows.Select(row => row.WorldPosition.Y));
        Assert.Equal(
            ["<b>An -4 5", "East +12 12", "North -15 5", "West ±0 0"],
            board.Rows.Select(row => string.Join(' ', game.All<Label>(row).Select(label => label.Text))));
        Assert.Contains("Endless", game.Texts);
    }

    [Fact]
    public void ASecondAmountReplacesTheFirstAndRisesFromTheStart()
    {
        using var game = HeadlessGame.Launch();
        var popUp = game.Show(new PointChangedAnimation());
        Assert.Equal(0, popUp.Text.Alpha);

        foreach (var wait in (double[])[1.8, 5])
        {
            popUp.ShowText(5_000);
            game.Run(wait);
            popUp.ShowText(-1_500);
            game.Step();
            Assert.Equal(("-1.5K", 1f), (popUp.Text.Text, popUp.Text.Alpha));
            // One step after the second amount the text is still in the first tenth of its rise,
            // so it did not carry on from where the first one was.
            Assert.InRange(popUp.Text.LocalPosition.Y, 0, popUp.Offset / 10);
        }

        game.Run(popUp.Duration);
        Assert.Equal((0f, popUp.Offset), (popUp.Text.Alpha, popUp.Text.LocalPosition.Y));
    }
}
