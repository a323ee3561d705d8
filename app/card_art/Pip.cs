namespace Game;

/// <summary>Where a suit sign stands on a face: its centre (y down), its size, and its turn in degrees.</summary>
internal readonly record struct Pip(float X, float Y, float Size, float Turn = 0);
