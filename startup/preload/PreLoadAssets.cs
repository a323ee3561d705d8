namespace Sambrola.Startup;

/// <summary>Every scene, service and dialog that the game creates by itself. Each list is used in its order.</summary>
public static class PreLoadAssets
{
    public static readonly IReadOnlyDictionary<string, Func<Node>> Scenes = new Dictionary<string, Func<Node>>
    {
        [LoadingScene.SceneName] = () => new LoadingScene(),
        [Constant.SCENE_GAME] = () => new GameScene(),
        [Constant.SCENE_HOME] = () => new HomeScene().With(new CheatActivateButton()),
    };

    /// <summary>Created at start-up and kept. Those that are services register themselves.</summary>
    public static readonly IReadOnlyList<Template> preloadClass =
    [
        Template.Of(() => new AudioManager()),
        Template.Of(() => new CardStylesManager()),
        Template.Of(() => new PhoneNotification()),
        Template.Of(() => new ParticleCanvas()),
    ];

    /// <summary>Created under the dialogs' container when the registry is asked for their type.</summary>
    public static readonly IReadOnlyList<Template> lazyLoadClass =
    [
        Template.Of(() => new ConfirmDialog()),
        Template.Of(() => new ShopDialog()),
        Template.Of(() => new SettingDialog()),
        Template.Of(() => new StatisticsDialog()),
        Template.Of(() => new RatingDialog()),
        Template.Of(() => new FeedbackDialog()),
        Template.Of(() => new DailyQuestDialog()),
        Template.Of(() => new WaitingDialog()),
        Template.Of(() => new BigWin()),
        Template.Of(() => new GiftEncourage()),
        Template.Of(() => new LuckyDraw()),
        Template.Of(() => new VipDialog()),
        Template.Of(() => new WelcomeBack()),
        Template.Of(() => new BettingDialog()),
        Template.Of(() => new ResumeDialog()),
        Template.Of(() => new ScoreModeChooseDialog()),
        Template.Of(() => new TutorialDialog()),
        Template.Of(() => new HourlyGiftDialog()),
    ];

    /// <summary>Created at start-up, kept, and registered under their own type.</summary>
    public static readonly IReadOnlyList<Template> templates =
    [
        Template.Of(() => new SceneSwitcher()),
    ];

    public static IEnumerable<Template> All => [.. preloadClass, .. lazyLoadClass, .. templates];
}
