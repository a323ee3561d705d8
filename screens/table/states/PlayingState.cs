namespace Script.GamePlay;

/// <summary>A match in progress: every event is released as it comes.</summary>
public sealed class PlayingState(GameScene table) : State(table)
{
    public override StateType StateType => StateType.Playing;

    public override void BeginState() => Listeners.On<GamblerFinishedEventArgs>(OnFinished);

    public override void Update(IStateEvent ev)
    {
        if (ev.args is GameOverEventArgs)
            gamePlay.SwitchState(StateType.GameOver);
        eventDispatcher.Dispatch();
    }

    private void OnFinished(GamblerFinishedEventArgs e)
    {
        if (e.playerIndex != Config.DEFAULT_USER_INDEX)
            return;

        // The demo's closing message can be waved away, and then the table needs a way out.
        ShowButtons(fastForward: true, gameOver: Config.DemoPlay);
        if (Config.DemoPlay)
            CloseDemo();
    }

    private void CloseDemo()
    {
        ServiceLocator.Require<ZandorController>().Pause = true;
        ServiceLocator.Require<ConfirmDialog>()
            .SetOk(Localization.GetLocalizeString("tutorial_complete"), gamePlay.OnGameOverButtonPressed)
            .Show();
        TrackConversionRelatedHelper.TrackCompletedTutorial();
    }
}
