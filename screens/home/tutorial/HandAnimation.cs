/*
 * Loops a tapping clip on an inner player while the outer node glides to its target, so the clip's
 * own offsets never disturb the position that Show sets. The node starts hidden.
 */
namespace Game.UI;

/// <summary>The pointing hand of the demo match. It keeps tapping, with its fingertip on its position.</summary>
public sealed class HandAnimation : Node
{
    private const string Tap = "Play";
    private const float MoveSeconds = 0.2f;

    private readonly ClipPlayer animator = new();

    public HandAnimation()
    {
        var ripple = new Image("turn-ring").Sized(88);
        // The pivot lies at the fingertip, near the image's upper edge. At 0.35 seconds the hand's
        // offsets reach 0, so the tip touches the node's position just as the ripple starts to
        // grow.
        var hand = new Image("hand") { Pivot = new Vector2(0.5f, 0.95f) }.Rotated(24);
        animator.With(ripple, hand).AddAnimation(new Clip(Tap)
            .Scale(hand, (0, 1.05f), (0.35f, 0.88f), (0.5f, 0.88f), (1, 1.05f))
            .X(hand, (0, 8), (0.35f, 0), (0.5f, 0), (1, 8))
            .Y(hand, (0, -16), (0.35f, 0), (0.5f, 0), (1, -16))
            .Scale(ripple, (0.35f, 0.15f), (1, 1, Ease.OutCubic))
            .Alpha(ripple, (0.3f, 0), (0.38f, 1), (1, 0)));
        this.With(animator).Hidden();
    }

    public void Show(Vector2 worldPosition)
    {
        // A hand already on show keeps its rhythm when it is sent elsewhere.
        if (!Active)
            animator.Play(Tap, loop: true);
        Active = true;
        // Drops a move still under way, which would pull against the new one.
        this.KillTweens();
        this.Move(worldPosition, MoveSeconds);
    }

    public void Hide()
    {
        animator.Stop();
        Active = false;
    }
}
