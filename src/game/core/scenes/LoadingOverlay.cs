namespace Mossbell.Game;

/// <summary>The loading overlay that every scene holds: the cat, a bar and the percentage.</summary>
public static class LoadingOverlay
{
    public static SceneObject Build(out ProcessLoading loading) => Ui.Sheet("Loading").Sorted("Overlay").Blocking().With(
        Ui.Wash("Wall", Palette.Wall),
        Ui.Picture("Halo", "kit/frames/halo", (0, 110)),
        Ui.Figure("Cat", "title/cat", (0, -70), plays: "wave"),
        Kit.Bar("Bar", (0, -270), (760, 68), out var bar),
        Kit.Outlined("Percent", "0%", (0, -270), (300, 60)).Its(out Label percent),
        StartScene.WaitingDots((0, -360)))
        .Add(new ProcessLoading { ImgLoading = bar, txtProgress = percent }, out loading);

    /// <summary>The loading screen of earlier versions, on which treats drop onto a plate.</summary>
    [Template("prefab/LoadingAnimation")]
    private static SceneObject BuildOlder()
    {
        string[] treats = ["can", "gift", "heart"];
        List<SceneObject> items = [.. treats.Select((icon, i) => Kit.Icon("Treat", icon, ((i - 1) * 150, 90), 140))];
        return Ui.Wash("LoadingAnimation", Palette.Wall).Blocking().With(
            Ui.Picture("Disk", "kit/frames/pill", (0, 0), (600, 60)).As(out var disk)).With(items).With(
            Kit.Bar("Bar", (0, -160), (760, 68), out var fill),
            Kit.Text("Text", "", (0, -260), (600, 70), 52).Its(out Label text))
            .Add(new LoadingAnimation { item = items, disk = disk, slider = fill, sliderText = text, timeLoad = 3 });
    }
}
