namespace Game.UI;

/// <summary>The menu button, and the list that slides down from it. Any release of the pointer closes it.</summary>
public sealed partial class DropDown : Node
{
    public const float DURATION = 0.25f;

    private readonly CategoryKeys _category;
    private bool _isMoving;

    public bool IsOpened { get; private set; }

    protected override void OnCreate()
    {
        Trigger.WhenClicked(Toggle);
        var pointer = Stage.Current.Pointer;
        pointer.Released += CloseOnRelease;
        Destroyed += () => pointer.Released -= CloseOnRelease;
    }

    // The release that opened the menu falls inside the opening slide, and so does nothing.
    private void CloseOnRelease()
    {
        if (IsOpened && IsEnabled)
            Toggle();
    }

    private void Toggle()
    {
        if (_isMoving)
            return;

        (_isMoving, IsOpened) = (true, !IsOpened);
        if (IsOpened)
        {
            TrackHelper.TrackClick(_category, ButtonName.Menu);
            Unfold();
        }

        _moveableBlock.MoveAnchoredY(IsOpened ? 0 : _moveableBlock.Height, DURATION)
            .OnComplete(() => (_isMoving, _window.Active) = (false, IsOpened));
    }
}
