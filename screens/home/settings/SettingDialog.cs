/*
 * Lets the player change the avatar, table, cards, difficulty, language and sound. Each handler
 * writes straight into the shared SettingSaveData, and the dialog keeps no copy of its own, so
 * nothing here can be cancelled. OnAwake connects the controls and creates the avatar entries;
 * OnWillShow then copies the stored values into the controls. A tile's handler steps its setting
 * to the next choice, wraps round at the end, and redraws from the stored value.
 */
namespace Game.UI;

/// <summary>The player's settings. A change shows at once, and is saved when the dialog hides.</summary>
public sealed partial class SettingDialog : Dialog
{
    private const int MaxDifficulty = 5;

    private static SettingSaveData Settings => Database.SettingSaveData;

    /// <summary>The indexes of the card styles that are owned or on trial.</summary>
    private static List<int> SelectableStyles =>
    [
        .. from style in Database.PlayerData.CardStyles where style.owned || style.tryTime > 0 select style.styleIndex,
    ];

    /// <summary>
    /// A language that is not on the list has index -1, so the sum is 0 and the first flag comes
    /// next. With three flags the last one gives (2 + 1) % 3 = 0. The list must not be empty, since
    /// a remainder by zero throws.
    /// </summary>
    private LanguageFlag NextFlag =>
        _languageFlags[(_languageFlags.FindIndex(flag => flag.lang == Settings.Language) + 1) % _languageFlags.Count];

    protected override void OnAwake()
    {
        _versionLbl.Text = BuildSettings.VersionName;
        DisableWhenHidden = true;
        _tableBtn.WhenClicked(OnTableButtonPressed);
        _frontCardBtn.WhenClicked(OnFrontCardButtonPressed);
        _backCardBtn.WhenClicked(OnBackCardButtonPressed);
        _difficultyBtn.WhenClicked(OnDifficultyButtonPressed);
        _languageBtn.WhenClicked(OnLanguageButtonPressed);
        _sfxToggle.WhenClicked(() => OnSfxValueChanged(_sfxToggle.IsOn));
        _musicToggle.WhenClicked(() => OnMusicValueChanged(_musicToggle.IsOn));
        foreach (var portrait in Constant.LoadAvatarsByIndexes())
            CreateAvatarEntry(portrait);
        this.RegisterService();
    }

    protected override void OnWillShow()
    {
        // A stored index with no toggle behind it gives null here, and then no avatar is marked.
        _avatarToggle.Toggles.ElementAtOrDefault(Settings.AvatarIndex)?.SetWithoutNotify(true);
        _musicToggle.SetWithoutNotify(Settings.MusicVolume > 0);
        _sfxToggle.SetWithoutNotify(Settings.SfxVolume > 0);
        LoadTableThumbnailByIndex(Settings.TableIndex);
        LoadFrontCardByIndex(Settings.FrontCardStyleIndex);
        LoadBackCardByIndex(Settings.BackCardStyleIndex);
        ShowDifficulty();
        ShowLanguage();
        scrollRect.Offset = 0;
    }

    protected override void OnShow()
    {
        General.HideBannerAtBottom();
        TrackConversionRelatedHelper.TrackOpen(CategoryKeys.SettingsDialog);
    }

    protected override void OnHide() => Settings.Save();

    /// <summary>The selectable style after this one; the first, if this one is the last or not among them.</summary>
    private static int StyleAfter(int styleIndex) =>
        SelectableStyles is { Count: > 0 } styles ? styles[(styles.IndexOf(styleIndex) + 1) % styles.Count] : 0;

    private static void OnSfxValueChanged(bool isOn)
    {
        // Skips the write when the volume is already at the end asked for: switching on at 1 or
        // off at 0 changes nothing.
        if (isOn ? Settings.SfxVolume < 1 : Settings.SfxVolume > 0)
            Settings.SfxVolume = isOn ? 1 : 0;
    }

    private static void OnMusicValueChanged(bool isOn)
    {
        if (isOn ? Settings.MusicVolume < 1 : Settings.MusicVolume > 0)
            Settings.MusicVolume = isOn ? 1 : 0;
    }

    /// <summary>
    /// What is saved is the entry's place among its siblings, and OnWillShow uses it as a position
    /// in the toggles, so both orders must agree. Reordering the avatars would change which one an
    /// existing save means.
    /// </summary>
    private static void OnAvatarEntryPressed(SettingAvatarEntry entry) => Settings.AvatarIndex = entry.SiblingIndex;

    private void OnTableButtonPressed()
    {
        Settings.TableIndex = (Settings.TableIndex + 1) % Constant.TOTAL_TABLE_BACKGROUND;
        LoadTableThumbnailByIndex(Settings.TableIndex);
    }

    private void OnFrontCardButtonPressed()
    {
        // With styles 0, 2 and 3 selectable, 2 leads to 3, and 3 back to 0. The list is built anew
        // at each click, so a style gained in the meantime takes part.
        Settings.FrontCardStyleIndex = StyleAfter(Settings.FrontCardStyleIndex);
        LoadFrontCardByIndex(Settings.FrontCardStyleIndex);
    }

    private void OnBackCardButtonPressed()
    {
        Settings.BackCardStyleIndex = StyleAfter(Settings.BackCardStyleIndex);
        LoadBackCardByIndex(Settings.BackCardStyleIndex);
    }

    private void OnDifficultyButtonPressed()
    {
        // Keeps the difficulty within 1 to 5: 4 gives 4 % 5 + 1 = 5, and 5 gives 0 + 1 = 1.
        Settings.GameDifficulty = Settings.GameDifficulty % MaxDifficulty + 1;
        ShowDifficulty();
    }

    private void OnLanguageButtonPressed()
    {
        // Read before the setting is written, because NextFlag is worked out from the stored
        // language and would move on by one more afterwards.
        var language = NextFlag.lang;
        Localization.SetLanguage(language);
        Settings.Language = language;
        ShowLanguage();
    }

    /// <summary>A language on offer, with its flag and its name in that language.</summary>
    private sealed record LanguageFlag(Language lang, Sprite icon, string name);
}
