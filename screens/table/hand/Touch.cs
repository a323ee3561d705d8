namespace Game.UI;

/// <summary>An area that passes on the pointer's press, drag and release.</summary>
public sealed class Touch : Node
{
    public Touch()
    {
        PointerDown += pointer => press?.Invoke(pointer);
        Dragged += pointer => drag?.Invoke(pointer);
        PointerUp += pointer => release?.Invoke(pointer);
    }

    public event Action<PointerEvent>? press;

    public event Action<PointerEvent>? drag;

    public event Action<PointerEvent>? release;
}
