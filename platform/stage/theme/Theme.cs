namespace Sambrola.Staging;

/// <summary>The game's look in one place: its colours, type, spacing and kit of pictures.</summary>
public static class Theme
{
    /// <summary>The usual distance between neighbours; all spacing is a multiple of 8.</summary>
    public const float Gap = 16;

    /// <summary>The smallest side of anything that is meant to be hit.</summary>
    public const float Target = 56;

    public static readonly Color LacquerDark = Color.Hex(0x3A0F14);
    public static readonly Color Lacquer = Color.Hex(0x7A1620);
    public static readonly Color Gold = Color.Hex(0xF6C453);
    public static readonly Color GoldShade = Color.Hex(0xB9791C);
    public static readonly Color Jade = Color.Hex(0x1F9160);
    public static readonly Color JadeDark = Color.Hex(0x0B4A33);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Ink = Color.Hex(0x3B2314);
    public static readonly Color Red = Color.Hex(0xD1202F);
    public static readonly Color Dim = new(0.06f, 0.01f, 0.02f, 0.7f);

    // Type for cream grounds.
    public static readonly TextStyle Heading = new(Fonts.Display, 28, Lacquer);
    public static readonly TextStyle Body = new(Fonts.Body, 24, Ink);
    public static readonly TextStyle Strong = new(Fonts.BodyStrong, 24, Ink);
    public static readonly TextStyle Small = new(Fonts.Body, 20, Color.Hex(0x63432C));

    // Type for lacquer, felt and pictures.
    public static readonly TextStyle Light = new(Fonts.BodyStrong, 22, Cream);
    public static readonly TextStyle Caption = Outlined(22, Cream, LacquerDark);
    public static readonly TextStyle Title = Outlined(34, Color.Hex(0xFFE9A8), Color.Hex(0x5A0D14));

    /// <summary>Sums and prizes; it reads on any ground.</summary>
    public static readonly TextStyle Amount = Outlined(36, Gold, Color.Hex(0x5A2A08));

    public static readonly ButtonStyle Primary = new("button-green", Outlined(28, Color.White, Color.Hex(0x14602F)));
    public static readonly ButtonStyle Secondary = new("button-amber", Outlined(28, Color.White, Color.Hex(0x854208)));
    public static readonly ButtonStyle Danger = new("button-red", Outlined(28, Color.White, Color.Hex(0x6E1018)));

    /// <summary>For whatever costs a video; it brings the video icon.</summary>
    public static readonly ButtonStyle Video = new("button-blue", Outlined(28, Color.White, Color.Hex(0x124A86)), "glyph-video");

    /// <summary>The panels, buttons, glyphs and icons that every screen shares.</summary>
    public static Atlas Art => Atlas.Load("Atlas/Ui");

    public static TextStyle Outlined(float size, Color fill, Color outline) =>
        new(Fonts.Display, size, fill) { OutlineColor = outline, Outline = 0.08f, Drop = 0.05f, LineHeight = 1.2f };
}
