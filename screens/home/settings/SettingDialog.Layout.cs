/*
 * Builds the settings window: a row of five tiles, then a well of portraits beside one with the
 * two sound switches, then the version line, all in a scroll view. The preview images, labels and
 * gauge are fields because the Load and Show methods refill them when a setting changes. The
 * constructor leaves them without content, and the avatar row without entries.
 */
namespace Game.UI;

public sealed partial class SettingDialog
{
    /// <summary>
    /// The order gives each language its position on the language tile. The names are written in
    /// their own languages and don't pass through localization, so a player can find a language
    /// whatever the current one is.
    /// </summary>
    private readonly List<LanguageFlag> _languageFlags =
    [
        new(Language.Vi, Theme.Art["flag-vi"], "Tiếng Việt"),
        new(Language.En, Theme.Art["flag-en"], "English"),
    ];

    private readonly Image _languageImg = new Image().Sized(132, 88);
    private readonly Label _languageLbl = new(Theme.Strong with { Size = 22 });
    private readonly Image _nextLanguageImg = new Image().Sized(36, 24);
    private readonly Label _nextLanguageLbl = new(SettingTile.ActionStyle) { Wraps = false, MaxWidth = 96 };
    private readonly Image _tableImg = new Image().Sized(160, 100);
    private readonly Image _frontCardImg = new Image().High(140);
    private readonly Image _backCardImg = new Image().High(140);
    private readonly DifficultyGauge _difficultyGauge = new();
    /// <summary>
    /// Every avatar entry joins this group through CreateAvatarEntry, which also puts the entry in
    /// the row below.
    /// </summary>
    private readonly ToggleGroup _avatarToggle = new();
    private readonly Row _avatars = new() { Gap = 8 };
    private readonly SoundSwitch _sfxToggle = new("setting_sound", "glyph-sound");
    private readonly SoundSwitch _musicToggle = new("setting_music", "glyph-music");
    private readonly Label _versionLbl = new(Theme.Small);
    private readonly SettingTile _languageBtn;
    private readonly SettingTile _tableBtn;
    private readonly SettingTile _frontCardBtn;
    private readonly SettingTile _backCardBtn;
    private readonly SettingTile _difficultyBtn;
    private readonly ScrollView scrollRect;

    public SettingDialog()
    {
        // The tiles are stored in their fields while the row is being built, so that the previews
        // can later set their positions.
        var tiles = new Row(
            _languageBtn = new SettingTile("setting_language",
                preview: new Column(_languageImg, _languageLbl) { Gap = 4 },
                action: new Row(_nextLanguageImg, _nextLanguageLbl) { Gap = 6 }),
            _tableBtn = new SettingTile("setting_table", _tableImg),
            _frontCardBtn = new SettingTile("setting_card_face", _frontCardImg),
            _backCardBtn = new SettingTile("setting_card_back", _backCardImg),
            _difficultyBtn = new SettingTile("setting_difficulty", _difficultyGauge));
        tiles.Gap = 8;

        var content = new Column(
            tiles,
            new Row(
                Well(672, new LocalizeText("setting_avatar", SettingTile.CaptionStyle), _avatars),
                Well(296, _sfxToggle, _musicToggle)),
            new Row(new LocalizeText("setting_version", Theme.Small), _versionLbl) { Gap = 6 });
        (content.Gap, content.Padding) = (10, new Insets(4, 4, 4, 0));

        // The view takes its width from the finished column, which is why the gap and padding are
        // set first. Its height is fixed at 524, and taller content scrolls.
        var window = AddWindow("setting_title", width: 1096,
            scrollRect = new ScrollView(content).Sized(content.Width, 524));
        // Only the top and bottom change; the sides keep what AddWindow gave them.
        window.Padding = window.Padding with { Top = 64, Bottom = 36 };
        AddCloseButton();
    }

    /// <summary>
    /// Both wells share the height of 164, so they line up in their row whatever they hold.
    /// </summary>
    private static Column Well(float width, params ReadOnlySpan<Node> content) =>
        new Column(content) { Gap = 4 }.Sized(width, 164).Backed(Theme.Art["well"]);
}
