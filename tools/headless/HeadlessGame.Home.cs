using Sambrola.Services;

namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    public HomeScene Home => ServiceLocator.Require<HomeScene>();

    /// <summary>Slides the screen's menu down.</summary>
    public void OpenMenu()
    {
        Click(Find<DropDown>().Trigger);
        Run(DropDown.DURATION + 0.1);
    }

    /// <summary>Opens the screen's menu and picks the line with the text of a key, such as "home_settings".</summary>
    public void ChooseFromMenu(string key)
    {
        OpenMenu();
        ClickText(key);
    }

    public void ClickMode(PointMode mode) => ClickText(KeyOf(mode));

    /// <summary>The key of the name on a mode's tile.</summary>
    public static string KeyOf(PointMode mode) => mode switch
    {
        PointMode.Score => "home_mode_score",
        PointMode.Casino => "home_mode_casino",
        _ => "home_mode_count_card",
    };

    /// <summary>Picks a target in the Score mode's chooser by its key, and waits for the table.</summary>
    public void ChooseTarget(string key = "draw_mode_31")
    {
        WaitFor<ScoreModeChooseDialog>();
        Click(Find<Button>(button => button.Name == key));
        ReachTable();
    }

    /// <summary>Picks a level in the bet chooser, and waits for the table.</summary>
    public void ChooseBet(int level = 0)
    {
        Click(WaitFor<BettingDialog>().Levels[level]);
        ClickText("ok");
        ReachTable();
    }

    public void ReachTable()
    {
        WaitThroughAds(() => Stage.SceneName == Constant.SCENE_GAME);
        WaitForScene(Constant.SCENE_GAME);
    }

    /// <summary>Sits through the video that was just asked for, or closes it early.</summary>
    public void WatchVideo(bool toTheEnd = true)
    {
        RunUntil(() => All<FullScreenAdView>().Any(), within: 10);
        var video = Find<FullScreenAdView>();
        if (toTheEnd)
            RunUntil(() => video.ContinueButton.Interactable);
        Click(video.CloseButton);
        RunUntil(() => !ServiceLocator.Require<WaitingDialog>().IsShowing, within: 10);
    }

    /// <summary>Claims the step that the open gift ladder offers, with its video if it costs one.</summary>
    public void ClaimHourlyGift()
    {
        var ladder = WaitFor<HourlyGiftDialog>();
        var isFree = !ladder.IsCounting;
        Click(All<TextButton>(ladder).Single());
        if (!isFree)
            WatchVideo();
        Run(0.5);
    }
}
