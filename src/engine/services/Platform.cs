namespace Mossbell.Engine;

/// <summary>The kind of device that the game believes it runs on.</summary>
public enum Platform
{
    Desktop,
    Android,
    Ios,
}
