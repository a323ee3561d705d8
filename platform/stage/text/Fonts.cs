namespace Sambrola.Staging;

/// <summary>The game's typefaces. No system font is ever used.</summary>
public static class Fonts
{
    public static SKTypeface Display { get; } = Load("Baloo2-ExtraBold");
    public static SKTypeface Heading { get; } = Load("Baloo2-Bold");
    public static SKTypeface Body { get; } = Load("Nunito-SemiBold");
    public static SKTypeface BodyStrong { get; } = Load("Nunito-ExtraBold");

    private static SKTypeface Load(string name) => SKTypeface.FromFile(Resources.PathOf($"fonts/{name}.ttf"));
}
