namespace Sambrola.Staging;

/// <summary>A sheet as large as its parent that can be taken out of sight and reach while its nodes keep running.</summary>
public class Canvas : Node
{
    public Canvas(params ReadOnlySpan<Node> children) : base(children) => this.Stretch();

    public bool Enabled
    {
        get;
        set
        {
            Invalidate();
            Set(ref field, value);
        }
    } = true;

    private protected override bool IsDrawn => Enabled;
}
