namespace Mossbell.Engine;

/// <summary>A scene on its way in: it is built, its pictures load off the main thread, and then it replaces the old one.</summary>
public sealed class SceneLoad : IShared
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held back.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    internal int BuildIndex { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    internal bool WaitsForPictures { get; init; }

    internal SlicedJob? Builder { get; set; }

    internal SceneObject[] Roots { get; set; } = [];

    internal bool IsBuilt { get; set; }

    internal bool OldSceneGone { get; set; }
}
