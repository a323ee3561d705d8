/*
 * Wraps a toggle around a portrait so that a group of entries can act as one choice. The toggle
 * holds the selected state, and Init joins it to the group and reports when it turns on.
 */
namespace Game.UI;

/// <summary>One portrait to choose from. The chosen one glows and carries a tick.</summary>
public sealed class SettingAvatarEntry : Node
{
    private const float Side = 100;

    private readonly Image m_Icon = new Image().Sized(Side - 16);
    private readonly Toggle m_Toggle;

    public SettingAvatarEntry()
    {
        var chosen = new Node(
            new Image("turn-ring").Sized(Side + 20),
            new Image("checkbox-on").Sized(40).At(32, -32));
        m_Toggle = new Toggle(null, chosen, m_Icon, new Image("portrait-frame").Sized(Side - 8)).Sized(Side);
        // The toggle took the glow and tick before the portrait and frame, so they are brought
        // forward to lie over them.
        chosen.MoveToFront();
        this.Sized(Side).With(m_Toggle);
    }

    public bool IsSelected
    {
        get => m_Toggle.IsOn;
        set => m_Toggle.IsOn = value;
    }

    /// <param name="onPressed">Runs whenever the entry is switched on.</param>
    public void Init(ToggleGroup group, Sprite? sprite, Action<SettingAvatarEntry> onPressed)
    {
        // Call Init once for each entry: the handlers below are added, not replaced, and a second
        // call would double the sound and the callback.
        group.Add(m_Toggle);
        m_Icon.Sprite = sprite;
        m_Toggle.Clicked += () => AudioManager.Current.PlaySfxButtonClick();
        m_Toggle.Changed += isOn =>
        {
            // An entry that is switched off reports nothing, so a change of choice gives one call,
            // from the new entry.
            if (isOn)
                onPressed(this);
        };
    }
}
