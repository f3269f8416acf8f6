namespace Mossbell.Engine;

/// <summary>Shows render layers other than the first, which are drawn above every sorting layer.</summary>
public sealed class Camera : Component
{
    /// <summary>One bit for each render layer that this camera shows.</summary>
    public int CullingMask { get; set; }

    /// <summary>The index of a render layer, or -1.</summary>
    public static int LayerOf(string name) => Array.IndexOf(Application.Game.RenderLayers, name);

    protected override void OnEnable() => Application.Sorter.Cameras.Add(this);

    protected override void OnDisable() => Application.Sorter.Cameras.Remove(this);
}
