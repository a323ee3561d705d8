namespace Sambrola.Staging;

/// <summary>Toggles of which one is on at most. Clicking the one that is on leaves it on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        foreach (var toggle in toggles)
            Add(toggle);
    }

    /// <summary>Raised with the index of the toggle that was switched on.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Toggle> Toggles => _toggles;
    public Toggle? Selected => _toggles.Find(toggle => toggle.IsOn);

    /// <summary>-1 while none is on.</summary>
    public int SelectedIndex => _toggles.FindIndex(toggle => toggle.IsOn);

    /// <summary>Makes a toggle the last of the group, unless it is in it already.</summary>
    public void Add(Toggle toggle)
    {
        if (toggle.Group == this)
            return;

        var index = _toggles.Count;
        _toggles.Add(toggle);
        toggle.Group = this;
        toggle.Changed += isOn =>
        {
            if (isOn)
                Changed?.Invoke(index);
        };
    }
}
