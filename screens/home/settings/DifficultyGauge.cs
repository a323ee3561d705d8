/*
 * Shows a level as a number and as the angle of a needle, which swings to its new place on each
 * call of Show.
 */
using System.Globalization;

namespace Game.UI;

/// <summary>A dial of five steps from green to red, with the difficulty's number on its hub.</summary>
public sealed class DifficultyGauge : Node
{
    private const int MiddleLevel = 3;
    private const float DegreesPerLevel = 48;

    private readonly Image _needle;
    private readonly Label _difficultyLbl = new(Theme.Amount with { Size = 38 });

    public DifficultyGauge()
    {
        var art = Atlas.Load("Atlas/Settings");
        this.Sized(144).With(
            new Image(art["gauge"]),
            _needle = new Image(art["gauge-needle"]),
            new Image("button-round").Sized(58).At(0, -1),
            _difficultyLbl);
    }

    public void Show(int level)
    {
        _difficultyLbl.Text = level.ToString(CultureInfo.InvariantCulture);
        // Ends a swing still under way, so that two quick changes don't pull the needle to two
        // angles.
        _needle.KillTweens();
        // Level 3 stands upright at 0 degrees, level 1 turns to 96 and level 5 to -96.
        _needle.Rotate((MiddleLevel - level) * DegreesPerLevel, 0.3f).SetEase(Ease.OutBack);
    }
}
