namespace Mossbell.Engine;

/// <summary>A scene's name and the builder of its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<SceneObject[]> Build);
