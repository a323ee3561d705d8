namespace Game.UI;

/// <summary>One look of a figure, as a skin for each language, and the key of the words on it.</summary>
internal sealed record SkinPair(string Vi, string En, string TextKey)
{
    /// <summary>The skin for the language that the game speaks now.</summary>
    public string Current => Database.SettingSaveData.Language == Language.Vi ? Vi : En;

    /// <summary>Gives a figure both skins. Each dresses it with the words of its own language.</summary>
    public void AddTo(ClipPlayer figure, Action<string> dress)
    {
        figure.AddSkin(Vi, () => dress(Localization.GetLocalizeString(TextKey, Language.Vi)));
        figure.AddSkin(En, () => dress(Localization.GetLocalizeString(TextKey, Language.En)));
    }
}
