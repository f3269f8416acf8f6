/*
 * Describes the game to the engine as one definition: scenes by name, each with the delegate that
 * builds it, the layer names, and the assembly for templates.
 */
namespace Mossbell.Game;

/// <summary>The game as the engine sees it.</summary>
public static class MossbellGame
{
    /// <summary>
    /// Shared by the scene list and IsOnMap, which compares names, so the two cannot drift apart.
    /// </summary>
    public const string MapSceneName = "2Base";

    public static GameDefinition Definition { get; } = new(
        Scenes:
        [
            new("Boot", BootScene.Build),
            new("Start", StartScene.Build),

            new(MapSceneName, MapScene.Build),

            new("Cake", () => LevelScene.Build(Restaurant.Cake)),
            new("Burger", () => LevelScene.Build(Restaurant.Burger)),
            new("Sushi", () => LevelScene.Build(Restaurant.Sushi)),
            new("Pizza", () => LevelScene.Build(Restaurant.Pizza)),
        ],
        SortingLayers: ["Default", "Player1", "Player4", "Kitchen", "UI", "Player", "Tutorial", "Popup", "Overlay"],
        RenderLayers: ["Default", ClickEffect.kClickEffectLayerName],
        Templates: typeof(MossbellGame).Assembly);

    public static bool IsOnMap => Scenes.ActiveName == MapSceneName;
}
