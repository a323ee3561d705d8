/*
 * Builds the home screen's tree and owns its decorations. Field initializers create the parts that
 * other methods need by name, and the constructor places them among the nodes that are only placed
 * here. The tiles' shines and the petals are started and stopped together through PlayDecorations
 * and StopDecorations, which the show, pause, resume and hide steps call. DealTiles moves the
 * tiles in when the scene starts.
 */
using Helper;

namespace Game.UI;

public sealed partial class HomeScene
{
    /// <summary>
    /// Names this screen as the source in tracking calls, and is handed to the buttons and the menu
    /// built here.
    /// </summary>
    private const CategoryKeys Here = CategoryKeys.Home;

    private readonly DropDown _menu;
    private readonly ModeTile _scoreModeBtn = new("mode-score", "home_mode_score");
    private readonly ModeTile _casinoModeBtn = new("mode-casino", "home_mode_casino");
    private readonly ModeTile _countCardModeBtn = new("mode-count-card", "home_mode_count_card");
    private readonly MenuItem _settingBtn = new("home_settings", "icon-settings");
    private readonly MenuItem _helpBtn = new("home_rules", "icon-rules");
    private readonly MenuItem _ratingBtn = new("home_rate", "icon-rate");
    private readonly MenuItem _fanPageBtn = new("home_fan_page", "icon-fan-page");
    private readonly CaptionedButton _shopBtn = new("icon-shop", "home_shop");
    private readonly Spinner _spinner = new();
    private readonly LightMask[] _lightMasks;
    private readonly ParticleSystem _petals = FallingPetals();

    // The prize reel places itself to the right of the tiles, and the banner below them.
    public HomeScene()
    {
        // The masks belong to the tiles; the array only lets them be played and stopped as one. A
        // new tile's mask has to be added here, and the tile itself to the row below and to
        // DealTiles.
        _lightMasks = [_scoreModeBtn.Shine, _casinoModeBtn.Shine, _countCardModeBtn.Shine];
        _menu = new DropDown(Here, Anchor.Left, _settingBtn, _helpBtn, _ratingBtn, _fanPageBtn);
        _shopBtn.AddBadge(new ShopNotificationIcon());

        AddRange(
            new Image(HomeArt.Get("home-backdrop")) { Fit = ImageFit.Cover }.CoverWindow(),
            _petals,
            new Image("logo").At(0, 172),
            new Row(_scoreModeBtn, _casinoModeBtn, _countCardModeBtn) { Gap = 24 }.At(0, -104),
            new SafeAreaAdjust(
                new WalletBar().Pin(Anchor.Top, 0, -20),
                new Column(
                    new HourlyGiftButton(Here),
                    new DailyQuestButton(Here),
                    new FreeChipButton(Here),
                    new TryCardStyleButton(Here),
                    new VipButton(Here))
                { Gap = 4 }.CenterOn(Anchor.Left, 104, -40),
                new PromotionButton(Here).Pin(Anchor.TopRight, -16, -12),
                _shopBtn.Scaled(1.125f).CenterOn(Anchor.BottomRight, -128, 88),
                _menu.Pin(Anchor.TopLeft, 16, -12)),
            _spinner);
    }

    /// <summary>
    /// Three petals a second that live 8 seconds make about 24 in the air at once. Alpha runs over
    /// the share of a life: a petal fades in during its first 1.2 seconds, holds 0.9 until 5.6, and
    /// is gone at 8, so none pops in or out.
    /// </summary>
    private static ParticleSystem FallingPetals() =>
        new ParticleSystem(HomeArt.Get("petal-pink"), HomeArt.Get("petal-gold"))
        {
            Loops = true,
            Rate = 3,
            LifeSeconds = 8,
            StartSize = 20,
            StartSpeed = 48,
            Direction = -105,
            Spread = 50,
            Spin = 90,
            AlphaOverLife = new Curve((0, 0), (0.15f, 0.9f), (0.7f, 0.9f), (1, 0)),
        }.Sized(1280, 320).At(0, 200);

    /// <summary>Deals the three tiles onto the screen, one after another.</summary>
    private void DealTiles()
    {
        // Delays of 0, 0.07 and 0.14 seconds follow the order of this array, which matches the row
        // from left to right. The last tile settles after 0.54 seconds.
        foreach (var (place, tile) in new[] { _scoreModeBtn, _casinoModeBtn, _countCardModeBtn }.Index())
            tile.MoveAnchoredY(0, 0.4f).From(-56).SetDelay(0.07f * place).SetEase(Ease.OutBack);
    }

    private void PlayDecorations()
    {
        Array.ForEach(_lightMasks, mask => mask.Play());
        _petals.Play();
    }

    private void StopDecorations()
    {
        Array.ForEach(_lightMasks, mask => mask.Stop());
        _petals.Stop();
    }
}
