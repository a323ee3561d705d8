/*
 * Checks what follows from the rating dialog: it does not come back by itself, five stars open the
 * store page, and fewer lead to a feedback form that ends in a mail link. Opened links are
 * compared as whole lists, so a repeated click that opened a second one would fail.
 */
namespace Sambrola.Tests;

public sealed class RatingTests
{
    [Fact]
    public void SeeingTheDialogOnceIsEnoughNeverToBeAskedAgain()
    {
        using var game = HeadlessGame.Launch();

        game.Relaunch(killed: true);

        // The condition on sessions is met, so that is not what keeps the dialog away.
        Assert.True(Constant.Features.IsOverSession2);
        Assert.False(Constant.Features.RatingDialogCanShow);
    }

    [Fact]
    public void TheFifthStarOpensTheStoreOnceEvenWhenClickedTwice()
    {
        using var game = HeadlessGame.Launch();

        game.Rate(stars: 5);
        game.Click(game.All<Button>(game.Find<RatingDialog>()).ElementAt(4));
        game.Run(1);

        Assert.Equal([BuildSettings.StoreListingUrl], game.OpenedLinks);
        Assert.Equal([game.Home], game.All<Dialog>());
    }

    /// <summary>
    /// The message is percent-encoded as UTF-8, so á takes two bytes, %C3%A1, and the line break is
    /// sent as CR LF, %0D%0A.
    /// </summary>
    [Theory]
    [InlineData(1, "", "")]
    [InlineData(4, "Q&A 100%\nhay quá?", "Q%26A%20100%25%0D%0Ahay%20qu%C3%A1%3F")]
    public void FewerStarsLeadToAMailWithTheWholeMessage(int stars, string typed, string body)
    {
        using var game = HeadlessGame.Launch();
        game.Rate(stars);
        game.WaitFor<FeedbackDialog>();

        game.Click(game.Find<TextField>());
        game.Stage.Keyboard.Type(typed);
        game.ClickText("feedback_send");
        game.ClickText("feedback_send");
        game.Run(1);

        Assert.Equal([$"mailto:{BuildSettings.FeedbackMailAddress}?subject=Sambrola&body={body}"], game.OpenedLinks);
        Assert.Same(game.Home, Dialog.TopMost);
    }
}
