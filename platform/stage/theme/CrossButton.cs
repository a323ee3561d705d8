namespace Sambrola.Staging;

/// <summary>The theme's round cross, which closes what it sits on.</summary>
public sealed class CrossButton : Button
{
    /// <param name="side">Unless it is given, the picture's own.</param>
    public CrossButton(float? side = null)
    {
        Name = "Close";
        var cross = Add(new Image("button-close"));
        if (side is not null)
            cross.Sized(side.Value);
    }
}
