namespace Game.UI;

/// <summary>The look of one computer opponent.</summary>
public sealed record AvatarName(string name, Sprite avatar);
