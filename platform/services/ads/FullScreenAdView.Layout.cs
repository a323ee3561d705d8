namespace Sambrola.Services;

public sealed partial class FullScreenAdView
{
    private const float BoardWidth = 680;

    private readonly Image _gift = new Image("icon-gift").Sized(96);
    private readonly Label _status = new(Theme.Light) { Alignment = Anchor.Left };
    private readonly ProgressBar _progress = new();

    /// <summary>The ad itself, behind the board with its controls.</summary>
    public Node Poster { get; } = new Image("loading") { Fit = ImageFit.Cover }.CoverWindow();

    /// <summary>Closes at any time, with or without the reward.</summary>
    public Button CloseButton { get; } = new Button(new Image("button-close")).Pin(Anchor.TopRight, -24, -24);

    /// <summary>The main way out. A rewarded ad enables it when the reward is earned.</summary>
    public TextButton ContinueButton { get; } = new TextButton(Theme.Primary).Wide(280);

    private void LayOut()
    {
        ContinueButton.Text = Text(_show.IsRewarded ? "ad_claim_reward" : "ad_continue");
        var reward = new Row(_gift, new Column(_status.Sized(420, 60), _progress.Wide(420)) { Gap = 8 });
        reward.Active = _show.IsRewarded;

        var board = new Column(
            new Label(Theme.Title, Text("ad_placeholder")),
            new Label(Theme.Light, Text("ad_placeholder_note")).Wide(BoardWidth - 96),
            reward,
            ContinueButton)
        {
            Padding = new Insets(48, 32, 48, 40),
            BlocksPointer = true,
        };

        this.Stretch().With(
            Poster,
            new Column(new Image("logo").Wide(480), board.Wide(BoardWidth).Backed(Theme.Art["board"])).At(0, 8),
            CloseButton);
    }
}
