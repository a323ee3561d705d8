/*
 * Shows the mode's current bet and opens the dialog that picks the next one. A pick doesn't touch
 * the running match: it waits in Betting until a NewGameEventArgs arrives, when OnNewGame applies
 * or drops it.
 */
namespace Game.UI;

/// <summary>Shows the bet, and lets the user choose the bet of the matches that follow.</summary>
public sealed class BettingButton : Button
{
    private readonly Label _bettingLabel = new(Theme.Amount with { Size = 30 }) { Wraps = false };
    private readonly EngineListeners _listeners = new();

    public BettingButton() => this.Sized(232, Theme.Target).With(
        new Image("plate").Stretch(),
        new Image("chip").Sized(44).Pin(Anchor.Left, 8),
        new LocalizeText("table_bet", Theme.Light with { Size = 20 }) { Wraps = false }.Wide(56).Pin(Anchor.Left, 54),
        _bettingLabel.Wide(76).Pin(Anchor.Left, 110),
        new Image("glyph-edit").Sized(28).Pin(Anchor.Right, -14));

    private static GameMode Mode => ServiceLocator.Require<GameMode>();

    /// <summary>
    /// The index must lie within the mode's levels; NoLevel would throw here.
    /// </summary>
    public void UpdateUIBetting(int bettingIndex) =>
        _bettingLabel.Text = Money.Format(Mode.BettingLevels[bettingIndex]);

    protected override void OnCreate()
    {
        this.WhenClicked(ChooseLevel);
        _listeners.On<NewGameEventArgs>(OnNewGame);
        this.RegisterService();
    }

    protected override void OnStart() => UpdateUIBetting(Mode.BettingIndex);

    protected override void OnDestroy() => _listeners.Clear();

    private static void ChooseLevel()
    {
        var dialog = ServiceLocator.Require<BettingDialog>();
        // The dialog passes on NoLevel if no level is selected. Stored as -1, it reads as nothing
        // waiting, so OnNewGame leaves the bet alone.
        dialog.SetData(Mode.GameModeType, Betting.SetTmpBettingIndex);
        dialog.Show();
        TrackHelper.TrackClick(CategoryKeys.Game, ButtonName.Bet);
    }

    private void OnNewGame(NewGameEventArgs ev)
    {
        if (!Betting.GetTmpBettingIndex(out var level))
            return;

        // The chips that covered the level when it was chosen may have been lost since.
        Betting.ClearTmpBettingIndex();
        // If the chips fall short, the choice is already cleared and the old bet stays. Otherwise
        // the assignment sets the mode's level and hands the same index to the label.
        if (Betting.CanAfford(Mode.BettingLevels[level]))
            UpdateUIBetting(Mode.BettingIndex = level);
    }
}
