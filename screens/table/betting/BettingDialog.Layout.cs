/*
 * Lays out the bet dialog: the player's chips, a felt panel for the level toggles, and the OK
 * button. SetData fills the panel and the chip label before each showing.
 */
namespace Game.UI;

public sealed partial class BettingDialog
{
    /// <summary>
    /// SetData spreads the toggles over this node's width of 512, so five levels would stand 512 /
    /// 4 = 128 apart.
    /// </summary>
    private readonly Node _toggleGroupRect;
    private readonly Label _chipLabel;
    private readonly Button _okButton;

    public BettingDialog()
    {
        AddWindow("betting_title", width: 816,
            new Row(
                new LocalizeText("betting_your_chips", Theme.Strong),
                new Row(new Image("chip").Sized(44), _chipLabel = new Label(Theme.Amount with { Size = 30 }))
                { Gap = 8, Padding = new Insets(4, 2, 24, 2) }.Backed(Theme.Art["plate"])),
            new Node(new Image(EntryArt.Get("felt")).Stretch(), _toggleGroupRect = new Node().Sized(512, 136).At(0, 4))
                .Sized(720, 216),
            _okButton = new LocalizeButton("ok", Theme.Primary).Sized(264, 72));
        AddCloseButton();
    }
}
