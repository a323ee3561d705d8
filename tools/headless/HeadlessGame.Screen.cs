using Sambrola.Services;

namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>A point of the stage that lies outside every dialog's window.</summary>
    public static readonly Vector2 Outside = new(-632, 352);

    /// <summary>The full-screen ad or the store's sheet that lies over the game.</summary>
    public Node? Overlay => Kept(Layer.System).LastOrDefault(node => node is FullScreenAdView or PurchaseSheet);

    public bool IsSwitchingScenes => Kept(Layer.Transition).Any(node => node is SceneTransition { IsShowing: true });

    /// <summary>Whether a dialog, though it be fading out, or a menu lies over the scene.</summary>
    public bool IsCovered => All<Node>().Any(node =>
        node != Stage.Scene && node is Dialog { IsShowing: true } or MenuItem);

    /// <summary>The top-most button whose caption is the text of a key.</summary>
    public Button? ButtonSaying(string key)
    {
        var text = Localization.GetLocalizeString(key);
        return All<Button>().LastOrDefault(button => All<Label>(button).Any(label => label.Text == text));
    }

    private IReadOnlyList<Node> Kept(Layer layer) => Stage.Root.Children[(int)layer].Children;
}
