using System.Reflection;

namespace Mossbell.Engine;

/// <summary>What the engine must know of a game in order to run it.</summary>
/// <param name="Scenes">In build order; the first one opens the app.</param>
/// <param name="SortingLayers">From back to front; the first is the default.</param>
/// <param name="RenderLayers">The first is always drawn; the others need a <see cref="Camera"/>.</param>
/// <param name="Templates">The assembly that is searched for <see cref="TemplateAttribute"/>.</param>
public sealed record GameDefinition(SceneDefinition[] Scenes, string[] SortingLayers, string[] RenderLayers, Assembly Templates);
