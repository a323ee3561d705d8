namespace Sambrola.Services;

/// <summary>A size in the native view, whose pixels are the stage's units.</summary>
public sealed record PixelSize(int Width, int Height)
{
    public static PixelSize View { get; } = new((int)Stage.Size.X, (int)Stage.Size.Y);
    public static PixelSize Banner { get; } = new(468, 56);
    public static PixelSize LargeBanner { get; } = new(468, 90);
    public static PixelSize Rectangle { get; } = new(300, 250);
}
