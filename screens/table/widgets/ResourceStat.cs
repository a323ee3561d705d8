/*
 * Shows one amount from the player's data beside its icon. The change type given to the
 * constructor picks the icon, the amount and the event to listen for; OnStart writes the first
 * number, and each later change rewrites it and makes the icon pop.
 */
using static Game.GameEvents.PlayerDataChangedEvent;

namespace Game.UI;

/// <summary>The wallet's chips, coins or keys on a plate, kept current.</summary>
public sealed class ResourceStat : Node
{
    private readonly WhatChange _changeType;
    private readonly Image _icon;

    public ResourceStat(WhatChange changeType, float width = 176)
    {
        _changeType = changeType;
        var icon = changeType switch { WhatChange.Coin => "coin", WhatChange.Key => "key", _ => "chip" };
        this.Sized(width, 48).With(
            new Image("plate").Stretch(new Insets(12, 2, 0, 2)),
            _icon = new Image(icon).Sized(52).CenterOn(Anchor.Left, 24),
            Text = new Label(Theme.Amount with { Size = 28 }) { Wraps = false }.Stretch(new Insets(54, 0, 16, 0)));
    }

    public Label Text { get; }

    protected override void OnCreate() => this.Subscribe(_changeType, () =>
    {
        Refresh();
        // Ends a pop that is still running, so that two quick changes do not leave two tweens
        // scaling the same icon.
        _icon.KillTweens();
        _icon.ScaleTo(1, 0.4f).From(1.3f).SetEase(Ease.OutBack);
    });

    protected override void OnStart() => Refresh();

    /// <summary>
    /// A type without an amount of its own keeps the text that it has.
    /// </summary>
    private void Refresh() => Text.Text = _changeType switch
    {
        WhatChange.Chip => Database.PlayerData.ChipFormatted,
        WhatChange.Coin => Database.PlayerData.CoinFormatted,
        WhatChange.Key => Database.PlayerData.KeyFormatted,
        _ => Text.Text,
    };
}
