/*
 * Carries a press on a mode tile through to the game scene. With a saved game, ResumeDialog asks
 * first, and its answer either loads that game or gives it up for a new one. A new game needs
 * chips for the first bet level, then a chooser dialog whose callback creates the game mode. Every
 * successful path creates the mode before it calls ShowGameScene.
 */
namespace Game.UI;

public sealed partial class HomeScene
{
    /// <summary>Leads into a match of the mode: the saved one if the player wants it, or else a new one.</summary>
    public void OnPlayGameBtnPressed(PointMode pointMode)
    {
        AudioManager.Current.PlaySfxButtonClick();
        TrackHelper.TrackClick(Here, pointMode.ToButtonName());
        TrackConversionRelatedHelper.TrackClickGameMode(pointMode);
        if (!Database.GameModeSaveData.HasSavedGame(pointMode))
        {
            NewGame(pointMode);
            return;
        }

        var resume = ServiceLocator.Require<ResumeDialog>();
        // The dialog only shows the penalty; nothing is taken until the discard callback runs.
        resume.SetData(pointMode, Betting.GetPenalty(pointMode), () => LoadSavedGame(pointMode), () => DiscardSaveGame(pointMode));
        resume.Show();
    }

    private void LoadSavedGame(PointMode pointMode)
    {
        GameMode.CreateGameModeFromData(pointMode, false);
        ShowGameScene();
    }

    private void DiscardSaveGame(PointMode pointMode)
    {
        // Read once, so the sum taken and the sum tracked are the same. NewGame comes after the
        // deduction and therefore weighs the reduced wallet; if that is too small the shop opens,
        // with the saved game already cleared.
        var penalty = Betting.GetPenalty(pointMode);
        Database.PlayerData.Chip -= penalty;
        Database.GameModeSaveData.ClearSavedGame(pointMode);
        NewGame(pointMode);
        TrackHelper.TrackQuitGame(pointMode.ToGameModeKeys(), penalty);
    }

    private void NewGame(PointMode pointMode)
    {
        // The check covers score mode as well, though that mode goes on to choose a target instead
        // of a bet.
        if (!Betting.CanAfford(Betting.GetBetLevels(pointMode, out _)[0]))
        {
            ServiceLocator.Require<ShopDialog>().AskBuyMoreChip();
            return;
        }

        var queue = new DialogQueue();
        queue.Add(pointMode == PointMode.Score ? TargetChooser() : BetChooser(pointMode));
        queue.Show();
    }

    private Dialog TargetChooser()
    {
        var chooser = ServiceLocator.Require<ScoreModeChooseDialog>();
        chooser.SetData(_ =>
        {
            GameMode.CreateGameModeFromData(PointMode.Score, false);
            ShowGameScene();
        });
        return chooser;
    }

    private Dialog BetChooser(PointMode pointMode)
    {
        var chooser = ServiceLocator.Require<BettingDialog>();
        chooser.SetData(pointMode, level =>
        {
            // The chosen level is set only around the creation of the mode, and cleared before the
            // scene changes.
            Betting.SetTmpBettingIndex(level);
            GameMode.CreateGameModeFromData(pointMode, false);
            Betting.ClearTmpBettingIndex();
            ShowGameScene();
        });
        return chooser;
    }

    private void ShowGameScene()
    {
        // Hiding runs OnHide, which stops the decorations and the menu before the switch.
        Hide();
        ServiceLocator.Require<SceneSwitcher>().LoadGameScene(Here, showInterstitial: !VipData.Data.VipActivated);
    }
}
