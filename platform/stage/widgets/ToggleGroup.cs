namespace Sambrola.Staging;

/// <summary>Toggles of which one is on at most. Clicking the one that is on leaves it on.</summary>
public sealed class ToggleGroup
{
    private readonly Toggle[] _toggles;

    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        _toggles = [.. toggles];
        foreach (var (index, toggle) in _toggles.Index())
        {
            toggle.Group = this;
            toggle.Changed += isOn =>
            {
                if (isOn)
                    Changed?.Invoke(index);
            };
        }
    }

    /// <summary>Raised with the index of the toggle that was switched on.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Toggle> Toggles => _toggles;
    public Toggle? Selected => Array.Find(_toggles, toggle => toggle.IsOn);

    /// <summary>-1 while none is on.</summary>
    public int SelectedIndex => Array.FindIndex(_toggles, toggle => toggle.IsOn);
}
