namespace Mossbell.Engine;

/// <summary>Where the pointer is on the canvas, and how far it moved since it was last reported.</summary>
public readonly record struct PointerEvent(Vec Position, Vec Delta);
