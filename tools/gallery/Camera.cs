namespace Sambrola.Tools;

/// <summary>Takes one feature's pictures of the game, in one language and at one window size.</summary>
public sealed record Camera(string Folder, Language Language, Vector2 Window)
{
    public void Snap(HeadlessHost game, string name)
    {
        game.Stage.PixelSize = Window;
        game.SaveScreenshot(Path.Combine(Folder, $"{name}.{Language.ToString().ToLowerInvariant()}.png"));
    }
}
