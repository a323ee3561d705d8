namespace Sambrola.Staging;

/// <summary>One kind of text button: the theme's sprite behind it, its type, and the icon that it always shows.</summary>
public sealed record ButtonStyle(string Background, TextStyle Text, string? Icon = null);
