namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    public Spinner Spinner => ServiceLocator.Require<Spinner>();

    /// <summary>Presses the small wheel and waits until it has grown.</summary>
    public void OpenSpinner()
    {
        Click(Spinner.mainCircleUI);
        Run(0.6);
    }

    /// <summary>Drags the grown reel up by a distance, or down by a negative one, and lets go.</summary>
    public void FlickReel(float distance = 120) => Drag(Vector2.Zero, new Vector2(0, distance));

    /// <summary>Waits until the prize of a spin is paid and the reel can be flicked again.</summary>
    public void FinishSpin() => RunUntil(() => Spinner.closeButton.Active, within: 10);
}
