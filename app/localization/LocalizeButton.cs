namespace Game;

/// <summary>A button whose caption is the text of a key, in the current language. The key is also its name.</summary>
public class LocalizeButton : TextButton
{
    /// <param name="icon">A sprite of the theme, to go before the caption.</param>
    public LocalizeButton(string key, ButtonStyle style, string? icon = null) : base(style, icon: icon) => Key = key;

    public string Key
    {
        get;
        set
        {
            Name = field = value;
            Refresh();
        }
    }

    protected override void OnCreate() => this.Subscribe<LanguageChangedEvent>(_ => Refresh());

    protected override void OnStart() => Refresh();

    private void Refresh() => Text = Localization.GetLocalizeString(Key);
}
