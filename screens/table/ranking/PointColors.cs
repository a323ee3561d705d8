namespace Game.UI;

/// <summary>The colours of gains and losses, on dark ground.</summary>
public static class PointColors
{
    private static readonly Color Gain = Color.Hex(0x9CF58A);
    private static readonly Color Loss = Color.Hex(0xFF9488);
    private static readonly Color Even = Color.Hex(0xD8C4AE);

    public static Color Of(long change) => change > 0 ? Gain : change < 0 ? Loss : Even;
}
