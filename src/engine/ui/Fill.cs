namespace Mossbell.Engine;

/// <summary>How <see cref="Image.FillAmount"/> uncovers a picture.</summary>
public enum Fill
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
