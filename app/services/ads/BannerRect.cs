namespace Script.QeltServices;

/// <summary>Puts the anchor of a banner at a point of the view; both are fractions from the bottom left.</summary>
public readonly record struct BannerRect(float NormalizedPosX, float NormalizedPosY, float AnchorX, float AnchorY);
