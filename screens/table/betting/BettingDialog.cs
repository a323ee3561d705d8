namespace Game.UI;

/// <summary>Lets the player pick one of a mode's bet levels that his chips cover. Fill it, then show it.</summary>
public sealed partial class BettingDialog : Dialog
{
    private readonly ToggleGroup _toggleGroup = new();
    private readonly List<BettingLevel> _levelToggles = [];
    private Action<int>? _callback;

    /// <summary>The toggles made so far, lowest level first; those that the mode does not need are hidden.</summary>
    public IReadOnlyList<BettingLevel> Levels => _levelToggles;

    /// <param name="callback">Gets the chosen level, or <see cref="Betting.NoLevel"/> if the chips cover none.</param>
    public void SetData(PointMode gameModeType, Action<int>? callback)
    {
        _callback = callback;
        var levels = Betting.GetBetLevels(gameModeType, out var saved);
        var best = Betting.SelectBestBettingIndex(levels, saved);
        AddItemIfLessThan(levels.Length);
        foreach (var (i, toggle) in _levelToggles.Index())
        {
            toggle.Active = i < levels.Length;
            toggle.Selected = i == best;
            if (!toggle.Active)
                continue;

            toggle.Init(_toggleGroup, levels[i]);
            toggle.Position = new Vector2(_toggleGroupRect.Width * i / (levels.Length - 1), 0);
            toggle.Interactable = Betting.CanAfford(levels[i]);
        }

        _chipLabel.Text = Database.PlayerData.ChipFormatted;
    }

    protected override void OnAwake()
    {
        _okButton.WhenClicked(Confirm);
        this.RegisterService();
    }

    protected override void OnShow() => TrackHelper.TrackOpen(CategoryKeys.BettingDialog);

    private void AddItemIfLessThan(int count)
    {
        while (_levelToggles.Count < count)
            _levelToggles.Add(_toggleGroupRect.Add(new BettingLevel()));
    }

    private void Confirm()
    {
        // A click during the fade out must not start a second match, or one that the cross has declined.
        if (!IsOpen)
            return;

        Hide();
        _callback?.Invoke(_toggleGroup.SelectedIndex);
    }
}
