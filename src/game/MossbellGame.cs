namespace Mossbell.Game;

/// <summary>The game as the engine sees it.</summary>
public static class MossbellGame
{
    public static GameDefinition Definition { get; } = new(
        Scenes:
        [
            new("Start", StartScene.Build),
        ],
        SortingLayers: ["Default", "Player1", "Player4", "Kitchen", "UI", "Player", "Tutorial", "Popup", "Overlay"],
        RenderLayers: ["Default", "ClickEffect"],
        Templates: typeof(MossbellGame).Assembly);

    /// <exception cref="StartupException">Something that ships with the game is missing.</exception>
    public static void CheckInstallation()
    {
    }
}
