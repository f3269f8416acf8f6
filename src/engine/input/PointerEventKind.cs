namespace Mossbell.Engine;

/// <summary>The events that a <see cref="PointerEvents"/> table can bind.</summary>
public enum PointerEventKind
{
    Down,
    Up,
    Click,
}
