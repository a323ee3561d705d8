namespace Game.UI;

/// <summary>A mode in which every point is worth the bet, and play goes on while the wallet covers it.</summary>
public abstract class ChipMode(PointMode pointMode) : GameMode(pointMode)
{
    public override bool CanPlayNextMatch => Betting.CanAfford(BettingValue);

    protected override void OnNewGame(NewGameEventArgs ev)
    {
        // The bet is a setting, and a resumed match must find it.
        Database.SettingSaveData.Save();
        base.OnNewGame(ev);
    }
}
