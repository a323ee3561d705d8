namespace Sambrola.Staging;

/// <summary>Children below one another, from the top down.</summary>
public class Column(params ReadOnlySpan<Node> children) : LinearLayout(axis: 1, children)
{
    /// <summary>Rows of so many cells each.</summary>
    public static Column Grid(int columns, IEnumerable<Node> cells, float gap = Theme.Gap) =>
        new([.. cells.Chunk(columns).Select(row => new Row(row) { Gap = gap })]) { Gap = gap };
}
