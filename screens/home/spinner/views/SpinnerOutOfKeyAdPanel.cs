/*
 * Builds a fixed card with a video button, whose click is left to the panel's holder.
 */
namespace Script.Spinner;

/// <summary>Offers one key for a video.</summary>
public sealed class SpinnerOutOfKeyAdPanel : SpinnerCard
{
    public readonly Button keyAdBtn;

    public SpinnerOutOfKeyAdPanel() : base("spinner_no_keys", Theme.Art["keys-1"], pictureHeight: 128) =>
        keyAdBtn = AddVideoButton("spinner_get_key");
}
