namespace Sambrola.Staging;

/// <summary>The pointer at one of its events: where it is and how far it has just moved, in stage units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, bool IsDown);

internal enum PointerAction { Enter, Exit, Down, Up, Click, Drag, DragEnd, Wheel }
