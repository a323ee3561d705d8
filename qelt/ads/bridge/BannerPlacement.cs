namespace Qelt.Internal;

/// <summary>Keeps a banner's top-left corner in step with its anchor, position and size.</summary>
public class BannerPlacement(Vector2 size)
{
    private Vector2 _anchor;
    private Vector2 _position;
    private Vector2 _size = size;

    public bool IsVisible
    {
        get;
        set
        {
            SendVisible(value);
            field = value;
        }
    }

    /// <summary>The new anchor point goes where the old one was.</summary>
    public Vector2 Anchor
    {
        set
        {
            SetPositionTopLeft(_position - (value - _anchor) * _size);
            _anchor = value;
        }
    }

    public Vector2 Position { set => SetPositionTopLeft(value - _anchor * _size); }

    /// <summary>The banner grows around its anchor point.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            SetPositionTopLeft(_position - (value - _size) * _anchor);
            SendSize(value);
            _size = value;
        }
    }

    protected virtual void SendVisible(bool visible)
    {
    }

    protected virtual void SendTopLeft(Vector2 topLeft)
    {
    }

    protected virtual void SendSize(Vector2 size)
    {
    }

    private void SetPositionTopLeft(Vector2 topLeft)
    {
        SendTopLeft(topLeft);
        _position = topLeft;
    }
}
