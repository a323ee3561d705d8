namespace Sambrola.Staging;

/// <summary>The theme's banner, with a title on one line between its folded ends.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(Label title) : base("ribbon")
    {
        title.Wraps = false;
        Add(title.Stretch(new Insets(64, 14, 64, 26)));
    }
}
