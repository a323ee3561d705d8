namespace Sambrola.Staging;

/// <summary>A button that is on or off, and shows one of two looks beneath its other children.</summary>
public class Toggle : Button
{
    private readonly Node? _offLook;
    private readonly Node? _onLook;
    private bool _isOn;

    public Toggle(Node? offLook, Node? onLook, params ReadOnlySpan<Node> children)
    {
        (_offLook, _onLook) = (offLook, onLook?.Hidden());
        AddRange([.. new[] { offLook, onLook }.OfType<Node>(), .. children]);
    }

    /// <summary>Raised when <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    internal ToggleGroup? Group { get; set; }

    public void SetWithoutNotify(bool isOn) => Switch(isOn, notify: false);

    protected override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }

    /// <summary>The look has changed, whether or not anyone is notified.</summary>
    protected virtual void OnSwitched()
    {
    }

    private void Switch(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        if (isOn)
            Group?.Selected?.Switch(false, notify);
        _isOn = isOn;
        _offLook?.Active = !isOn;
        _onLook?.Active = isOn;
        OnSwitched();
        if (notify)
            Changed?.Invoke(isOn);
    }
}
