/*
 * Builds the window of the resume dialog once, in the constructor, and keeps the three controls
 * that the rest of the class needs. OnAwake gives the two buttons their clicks, and SetData writes
 * the question before the dialog is of use.
 */
namespace Game.UI;

public sealed partial class ResumeDialog
{
    /// <summary>
    /// Has no text of its own from the layout, since the wording depends on the mode and the
    /// penalty.
    /// </summary>
    private readonly Label _resumeText;
    private readonly Button _resumeBtn;
    private readonly Button _newGameBtn;

    public ResumeDialog()
    {
        var hand = new CardFan(cardWidth: 84, radius: 150, degreesApart: 13).At(-8, 8);
        hand.Show("10-4 J-3 Q-2 K-4 A-1");
        AddWindow("resume_title", width: 680,
            new Node(
                new Image("glow") { Color = Theme.Gold }.Sized(280),
                hand,
                new Image("chips-1").Wide(128).At(-128, -24),
                new Image("button-round").Sized(72).At(108, -32).With(new Image("glyph-clock").Sized(44).At(0, 1)))
                .Sized(400, 148),
            _resumeText = new Label(Theme.Body with { Size = 26 }).Wide(568),
            new Row(
                _newGameBtn = new LocalizeButton("resume_new_game", Theme.Secondary).Wide(248),
                _resumeBtn = new LocalizeButton("resume_continue", Theme.Primary, "glyph-play").Wide(248)));
        AddCloseButton();
    }
}
