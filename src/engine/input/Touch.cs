namespace Mossbell.Engine;

/// <summary>A finger on the screen, in pixels, and whether it touched down in this frame.</summary>
public readonly record struct Touch(Vec ScreenPosition, bool Began);
