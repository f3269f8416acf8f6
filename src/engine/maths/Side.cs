namespace Mossbell.Engine;

/// <summary>Named points of a rectangle, for anchors, pivots and text alignment.</summary>
public static class Side
{
    public static Vec Center => new(0.5f, 0.5f);

    public static Vec Left => new(0, 0.5f);

    public static Vec Right => new(1, 0.5f);

    public static Vec Top => new(0.5f, 1);

    public static Vec Bottom => new(0.5f, 0);

    public static Vec TopLeft => new(0, 1);

    public static Vec TopRight => new(1, 1);

    public static Vec BottomLeft => new(0, 0);

    public static Vec BottomRight => new(1, 0);
}
