namespace Sambrola.Staging;

/// <summary>Children side by side, from left to right.</summary>
public class Row(params ReadOnlySpan<Node> children) : LinearLayout(axis: 0, children);
