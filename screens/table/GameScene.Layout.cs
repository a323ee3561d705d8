/*
 * Builds the table's node tree: background, centre zone with the seats and end-of-game controls,
 * and the top bar with the bet, ranking and menu. Field and property initializers create the parts
 * first, and the constructor then places them. OnAwake binds the buttons made here, and
 * TryShowBanner later resizes the bar and the zone.
 */
namespace Game.UI;

public sealed partial class GameScene
{
    private const float TopBarHeight = 64;
    /// <summary>
    /// 64 + 10 + 20 = 94, the inset that TryShowBanner also gives when the banner is no taller than
    /// the bar, so the seats don't jump then.
    /// </summary>
    private const float CenterZoneTop = TopBarHeight + BannerMargin + CenterZoneGap;

    private readonly AvatarName[] _gamblerProfiles1 = Opponents("easy", "Bé Tí", "Bé Na", "Tèo");
    private readonly AvatarName[] _gamblerProfiles2 = Opponents("middle", "Cô Ba", "Chú Tư", "Thầy Nam");
    private readonly AvatarName[] _gamblerProfiles3 = Opponents("hard", "Cụ Đồ", "Bà Trùm", "Ông Táo");

    private readonly Node _topBar;
    private readonly Node _centerZone;
    private readonly DropDown _menuDropDown;
    private readonly Button _settingsBtn = new MenuItem("table_settings", "glyph-gear");
    private readonly Button _statsBtn = new MenuItem("table_statistics", "glyph-statistics");
    private readonly Button _backBtn = new MenuItem("table_leave", "glyph-home");
    private readonly Button _gameOverButton = new LocalizeButton("table_go_home", Theme.Primary, "glyph-home");
    private readonly Button _fastForwardBtn =
        new LocalizeButton("table_fast_forward", Theme.Secondary, "glyph-fast-forward");

    public GameScene()
    {
        var background = new TableBackground();
        background.Table?.At(0, -20);

        // The seats are laid out about the stage's centre. Only the top one gives way to a taller banner.
        var half = Stage.Size.Y / 2;
        // Both offsets lead to the stage's centre. With a half height of 540, the top seat is
        // offset 94 - 540 = -446 from the zone's upper edge, itself 94 below the stage's, and the
        // other node 540 up from the lower edge.
        _centerZone = new Node(
            AIGamblers[1].CenterOn(Anchor.Top, 0, CenterZoneTop - half),
            new Node(
                AIGamblers[0],
                AIGamblers[2],
                Dealer,
                PlayerGambler,
                new FreeChipButton(CategoryKeys.Game, chipLimit: true).At(568, -148),
                EndGameAnimation.Scaled(0.74f).At(0, -14),
                _fastForwardBtn.Wide(240).At(-488, -296),
                _gameOverButton.Wide(240).At(0, -160)).CenterOn(Anchor.Bottom, 0, half))
            .Stretch(new Insets(0, CenterZoneTop, 0, 0));

        // The board takes the place of the bet, which the Score mode does not show.
        _menuDropDown = new DropDown(CategoryKeys.Game, Anchor.Left, _settingsBtn, _statsBtn, _backBtn);
        // Anchored and pivoted at the top, so a greater height extends the bar downwards. The menu
        // stays hidden until OnShow.
        _topBar = new Node { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top }
            .High(TopBarHeight)
            .With(
                new TryCardStyleButton(CategoryKeys.Game).Pin(Anchor.TopRight, -8, -4),
                BettingButton.Pin(Anchor.TopLeft, 88, -12),
                RankingBoard.Pin(Anchor.TopLeft, 88, -8),
                _menuDropDown.Pin(Anchor.TopLeft, 12, -8).Hidden());

        AddRange(background, _centerZone, _topBar);
    }

    public Dealer Dealer { get; } = new();

    public PlayerGambler PlayerGambler { get; } = new();

    /// <summary>
    /// The order matters: Gamblers takes it over as the order of play after the user, and the
    /// constructor hangs index 1, the top seat, from the zone's upper edge.
    /// </summary>
    public IReadOnlyList<AIGambler> AIGamblers { get; } =
        [new(SeatLayout.Right), new(SeatLayout.Top), new(SeatLayout.Left)];

    public EndGameAnimation EndGameAnimation { get; } = new();

    public BettingButton BettingButton { get; } = new();

    public RankingBoard RankingBoard { get; } = new();

    /// <summary>
    /// A name's position picks its picture: the second easy name has i = 1 and takes
    /// "opponent-easy-1". Reordering names swaps their faces, and an added name needs its own icon.
    /// </summary>
    private static AvatarName[] Opponents(string level, params string[] names) =>
        [.. names.Select((name, i) => new AvatarName(name, Constant.LoadIconAtlas()[$"opponent-{level}-{i}"]))];
}
