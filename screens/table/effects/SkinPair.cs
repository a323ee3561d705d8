namespace Game.UI;

/// <summary>One look of a figure, as a skin for each language, and the key of the words on it.</summary>
internal sealed record SkinPair(string Vi, string En, string TextKey)
{
    /// <summary>The skin for the language that the game speaks now.</summary>
    public string Current => Database.SettingSaveData.Language == Language.Vi ? Vi : En;

    /// <summary>Gives a figure both skins.</summary>
    /// <param name="dress">Dresses the figure; it is handed the texts, by key, of the skin's own language.</param>
    public void AddTo(ClipPlayer figure, Action<Func<string, string>> dress)
    {
        figure.AddSkin(Vi, () => dress(key => Localization.GetLocalizeString(key, Language.Vi)));
        figure.AddSkin(En, () => dress(key => Localization.GetLocalizeString(key, Language.En)));
    }
}
