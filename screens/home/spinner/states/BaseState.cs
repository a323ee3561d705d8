namespace Script.Spinner;

/// <summary>One phase of the spinner. It ignores the input that it does not override.</summary>
public abstract class BaseState(Spinner spinner)
{
    /// <summary>How long the wheel takes to grow, to shrink and to change its colours.</summary>
    protected const float ChangeSeconds = 0.5f;

    protected Spinner Spinner { get; } = spinner;

    public virtual void EnterState()
    {
    }

    public virtual void ExitState()
    {
    }

    public virtual void OnMouseDown()
    {
    }

    /// <param name="y">How far the pointer has moved up since the last call.</param>
    public virtual void OnMouseDrag(float y)
    {
    }

    /// <param name="y">The drag's last movement up.</param>
    public virtual void OnEndDrag(float y)
    {
    }

    /// <summary>An empty sequence that ends with the state at the latest.</summary>
    protected Sequence NewSequence() => TweenManager.CreateSequence(Spinner);
}
