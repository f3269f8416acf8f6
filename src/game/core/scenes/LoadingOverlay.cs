namespace Mossbell.Game;

/// <summary>The loading overlay that every scene holds: the cat, a bar and the percentage.</summary>
public static class LoadingOverlay
{
    public static SceneObject Build(out ProcessLoading loading) => Ui.Sheet("Loading").Sorted("Overlay").Blocking().With(
        Ui.Wash("Wall", Palette.Wall),
        Ui.Picture("Halo", "kit/sparks/dot", (0, 90), (560, 560)).Tinted(Palette.Paper),
        Ui.Figure("Cat", "title/cat", (0, -90), plays: "wave"),
        Kit.Bar("Bar", (0, -270), (760, 68), out var bar),
        Kit.Outlined("Percent", "0%", (0, -270), (300, 60)).Its(out Label percent))
        .Add(new ProcessLoading { ImgLoading = bar, txtProgress = percent }, out loading);
}
