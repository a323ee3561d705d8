/*
 * Scales a ribbon up to three quarters in 0.4 seconds. The last key repeats that size to hold it
 * still until the given seconds, which should therefore be more than 0.4.
 */
namespace Game.UI;

/// <summary>Words on a ribbon that pops up.</summary>
internal sealed class RibbonFigure : ClipPlayer
{
    public RibbonFigure(string animation, float seconds, params IEnumerable<SkinPair> skins)
    {
        var ribbon = Add(new Image("ribbon").Wide(240));
        var words = ribbon.Add(new Label(Theme.Title) { Wraps = false }.Stretch(new Insets(56, 14, 56, 26)));
        foreach (var skin in skins)
            skin.AddTo(this, text => words.Text = text);
        AddAnimation(new Clip(animation).Scale(ribbon, (0, 0), (0.4f, 0.75f, Ease.OutBack), (seconds, 0.75f)));
    }
}
