/*
 * Refills the tiles' previews from the current settings. Each method sets the picture or dial and
 * then the tile's position, which counts from 0 and goes with the number of choices.
 */
namespace Game.UI;

public sealed partial class SettingDialog
{
    /// <summary>
    /// A style's index is not its position, as only selectable styles count: if those were 0, 2 and
    /// 5, style 5 would be at position 2 of 3.
    /// </summary>
    private static void ShowStylePosition(SettingTile tile, int styleIndex)
    {
        var styles = SelectableStyles;
        tile.ShowPosition(styles.IndexOf(styleIndex), styles.Count);
    }

    private SettingAvatarEntry CreateAvatarEntry(Sprite? sprite)
    {
        var entry = _avatars.Add(new SettingAvatarEntry());
        entry.Init(_avatarToggle, sprite, OnAvatarEntryPressed);
        return entry;
    }

    /// <summary>
    /// Tables need no such lookup, since the index itself is the position.
    /// </summary>
    private void LoadTableThumbnailByIndex(int index)
    {
        _tableImg.Sprite = Constant.LoadTableThumbnailByIndex(index);
        _tableBtn.ShowPosition(index, Constant.TOTAL_TABLE_BACKGROUND);
    }

    private void LoadFrontCardByIndex(int index)
    {
        _frontCardImg.Sprite = Constant.LoadFrontCardPreview(index);
        ShowStylePosition(_frontCardBtn, index);
    }

    private void LoadBackCardByIndex(int index)
    {
        _backCardImg.Sprite = Constant.LoadBackCardsSprite(index);
        ShowStylePosition(_backCardBtn, index);
    }

    private void ShowDifficulty()
    {
        _difficultyGauge.Show(Settings.GameDifficulty);
        // Difficulty counts from 1 and positions from 0, so difficulty 3 is position 2.
        _difficultyBtn.ShowPosition(Settings.GameDifficulty - 1, MaxDifficulty);
    }

    private void ShowLanguage()
    {
        // Gives -1 for a language without a flag. ElementAtOrDefault then yields null, and the
        // tile shows no picture and an empty name instead of throwing.
        var position = _languageFlags.FindIndex(flag => flag.lang == Settings.Language);
        var current = _languageFlags.ElementAtOrDefault(position);
        (_languageImg.Sprite, _languageLbl.Text) = (current?.icon, current?.name ?? "");
        _languageBtn.ShowPosition(position, _languageFlags.Count);

        // The offer is written in the other language, for the player who cannot read this one.
        (_nextLanguageImg.Sprite, _nextLanguageLbl.Text) = (NextFlag.icon, NextFlag.name);
    }
}
