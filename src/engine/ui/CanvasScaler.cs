namespace Mossbell.Engine;

/// <summary>Lets a scene choose how the canvas scales with the window.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>0 matches the width, 1 the height; null takes whichever keeps the whole canvas in view.</summary>
    public float? Match { get; set; }

    /// <summary>The height that must stay in view when there is no <see cref="Match"/>.</summary>
    public float LeastHeight { get; set; } = Display.ReferenceHeight;

    protected override void OnEnable() => Screen.Scaler = this;

    protected override void OnDisable() => Screen.Scaler = Screen.Scaler == this ? null : Screen.Scaler;
}
