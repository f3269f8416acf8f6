namespace Mossbell.Game;

/// <summary>A destination of the waiter.</summary>
public enum CheckPoint
{
    POINT1,
    POINT2,
    POINT3,
    POINT4,
}
