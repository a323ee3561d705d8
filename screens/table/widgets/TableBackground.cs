namespace Game.UI;

/// <summary>The backdrop over the whole window, and the table on it, in the style that the player has chosen.</summary>
public sealed class TableBackground : Node
{
    public TableBackground(bool hasTable = true)
    {
        Background = this.Stretch().Add(new Image { Fit = ImageFit.Cover }.CoverWindow());
        Table = hasTable ? Add(new Image()) : null;
    }

    public Image Background { get; }

    /// <summary>At the centre and at its natural size, until the screen places it.</summary>
    public Image? Table { get; }

    protected override void OnCreate() => this.Subscribe(SettingsChangedEvent.WhatChange.Table, Refresh);

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        var (backdrop, table) = Constant.LoadBackgroundSpritesByIndex(Database.SettingSaveData.TableIndex);
        Background.Sprite = backdrop;
        Table?.Sprite = table;
    }
}
