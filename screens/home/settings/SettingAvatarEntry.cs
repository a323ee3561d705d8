namespace Game.UI;

/// <summary>One portrait to choose from. The chosen one glows and carries a tick.</summary>
public sealed class SettingAvatarEntry : Node
{
    private const float Side = 100;

    private readonly Image _icon = new Image().Sized(Side - 16);
    private readonly Toggle _toggle;

    public SettingAvatarEntry()
    {
        var chosen = new Node(
            new Image("turn-ring").Sized(Side + 20),
            new Image("checkbox-on").Sized(40).At(32, -32));
        _toggle = new Toggle(null, chosen, _icon, new Image("portrait-frame").Sized(Side - 8)).Sized(Side);
        chosen.MoveToFront();
        this.Sized(Side).With(_toggle);
    }

    public bool IsSelected
    {
        get => _toggle.IsOn;
        set => _toggle.IsOn = value;
    }

    /// <param name="onPressed">Runs whenever the entry is switched on.</param>
    public void Init(ToggleGroup group, Sprite? sprite, Action<SettingAvatarEntry> onPressed)
    {
        group.Add(_toggle);
        _icon.Sprite = sprite;
        _toggle.Changed += isOn =>
        {
            if (isOn)
                onPressed(this);
        };
    }
}
