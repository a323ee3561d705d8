/*
 * Builds one button for each entry of SCORES_MODES and lays them out in a row. The buttons and
 * labels are later matched to the modes by position alone, so both lists must keep the order of
 * that table.
 */
namespace Game.UI;

public sealed partial class ScoreModeChooseDialog
{
    private readonly List<Button> _buttons = [];
    private readonly List<Label> _btnLbl = [];

    public ScoreModeChooseDialog()
    {
        foreach (var (_, key, trophy) in SCORES_MODES)
        {
            var label = new Label(Theme.Primary.Text with { LineHeight = 1 }).Stretch(new Insets(10, 6, 10, 14));
            // The label stays without text here; Relabel fills it at the start and after each
            // change of language.
            _btnLbl.Add(label);
            _buttons.Add(new Button(
                new Image("tile").Sized(176, 264),
                new Image("rays") { Alpha = 0.7f }.Sized(168).At(0, 46),
                new Image(EntryArt.Get(trophy)).At(0, 50),
                new Image(Theme.Primary.Background).Sized(152, 88).At(0, -72).With(label))
            { Name = key });
        }

        AddWindow("draw_mode_title", width: 856,
            new LocalizeText("draw_mode_hint", Theme.Body).Wide(736),
            new Row([.. _buttons]));
        AddCloseButton();
    }
}
