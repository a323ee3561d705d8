namespace Game;

/// <summary>A label that shows the text of a key, in the current language.</summary>
public sealed class LocalizeText : Label
{
    private string _key;
    private object?[] _values;

    /// <param name="values">What fills the text's numbered placeholders, if it has any.</param>
    public LocalizeText(string key, TextStyle style, params object?[] values) : base(style)
    {
        (_key, _values) = (key, values);
        Refresh();
    }

    public void SetKey(string key, params object?[] values)
    {
        (_key, _values) = (key, values);
        Refresh();
    }

    protected override void OnCreate() => this.Subscribe<LanguageChangedEvent>(_ => Refresh());

    protected override void OnStart() => Refresh();

    private void Refresh() =>
        Text = _values.Length == 0 ? Localization.GetLocalizeString(_key) : Localization.Format(_key, _values);
}
