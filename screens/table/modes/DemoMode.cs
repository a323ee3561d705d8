namespace Game.UI;

/// <summary>The scripted match of the rules tutorial: no stake, no save, and no match after it.</summary>
public sealed class DemoMode() : GameMode(PointMode.Casino)
{
    public override int BettingIndex { get; set; }

    public override int BettingValue => 0;

    public override bool CanPlayNextMatch => false;

    public override int MatchNo => 1;

    public override void NewGame()
    {
        Config.DemoPlay = true;
        base.NewGame();
    }

    public override void LoadGame() => NewGame();

    public override void ClearSavedGame()
    {
    }

    public override void ExitGameplay()
    {
        base.ExitGameplay();
        Config.DemoPlay = false;
    }

    protected override void CountMatch()
    {
    }

    protected override MatchSaveData? CreateRecord() => null;
}
