/*
 * Builds a loading screen as a tree of scene objects. Diner lays out the shared backdrop and hands
 * back its bar; Build and BuildOlder each hang their own labels and driving component on that
 * tree. Build also passes its ProcessLoading out, so that a scene can give it to whatever starts a
 * load.
 */
namespace Mossbell.Game;

/// <summary>The loading overlay that every scene holds: the cat behind a counter of dishes, a bar and the percentage.</summary>
public static class LoadingOverlay
{
    /// <summary>
    /// The cat, the counter, the dishes and the older treats take their height from this, so they
    /// move together: the dishes stand at -130 + 52 = -78.
    /// </summary>
    private const float CounterTop = -130;
    /// <summary>
    /// Sets both the step between flaps and, times Stripes, the counter's width: 16 * 160 = 2560.
    /// </summary>
    private const float StripeWidth = 160;

    /// <summary>Enough to span the widest window.</summary>
    private const int Stripes = 16;

    private static readonly (string Name, float X)[] Dishes = [("cake", -700), ("burger", -400), ("sushi", 400), ("pizza", 700)];

    public static SceneObject Build(out ProcessLoading loading) => Diner("Loading", out var bar).Sorted("Overlay").With(
            Kit.Outlined("Percent", "0%", (0, -320), (300, 60)).Its(out Label percent),
            StartScene.WaitingDots((0, -420)))
        .Add(new ProcessLoading { ImgLoading = bar, txtProgress = percent }, out loading);

    /// <summary>The loading screen of earlier versions, on which treats drop onto a tray.</summary>
    [Template("prefab/LoadingAnimation")]
    private static SceneObject BuildOlder()
    {
        // Subtracting 1 from the index centres exactly three treats, at x -120, 0 and 120; another
        // number of treats needs another offset.
        string[] treats = ["can", "gift", "heart"];
        List<SceneObject> items = [.. treats.Select((icon, i) => Kit.Icon("Treat", icon, ((i - 1) * 120, CounterTop + 56), 116))];
        return Diner("LoadingAnimation", out var fill).With(Kit.Card("Disk", (0, CounterTop - 4), (440, 52)).As(out var disk)).With(items)
            .With(Kit.Outlined("Text", "", (0, -420), (600, 70), 52).Its(out Label text))
            .Add(new LoadingAnimation { item = items, disk = disk, slider = fill, sliderText = text, timeLoad = 3 });
    }

    private static SceneObject Diner(string name, out Image bar) => Ui.Sheet(name).Blocking().With(
        Ui.Wash("Wall", Palette.Wall),
        Ui.Picture("Halo", "kit/frames/halo", (0, 90)),
        Ui.Picture("Lamp", "title/loading/lamp", (-550, -220)).Anchored(Side.Top),
        Ui.Picture("Lamp", "title/loading/lamp", (550, -220)).Anchored(Side.Top),
        Ui.Figure("Cat", "title/cat", (0, CounterTop - 70), plays: "wave").Scaled(1.25f),
        Ui.Picture("Counter", "title/loading/counter", (0, CounterTop + 10), (Stripes * StripeWidth, 620)).Pivoted(Side.Top),
        Ui.Group("Dishes").With(Dishes.Select(dish => Ui.Picture(dish.Name, "title/loading/" + dish.Name, (dish.X, CounterTop + 52)))),
        Ui.Group("Awning", (0, -74)).Anchored(Side.Top).With(Enumerable.Range(0, Stripes).Select(Flap)),
        Kit.Bar("Bar", (0, -320), (900, 76), out bar));

    /// <summary>
    /// Half of Stripes - 1 is 7.5, so the flaps run evenly from -1200 to 1200 about the centre, red
    /// on even places and white on odd ones.
    /// </summary>
    private static SceneObject Flap(int place) =>
        Ui.Picture("Flap", place % 2 == 0 ? "title/loading/flap-red" : "title/loading/flap-white", ((place - ((Stripes - 1) / 2f)) * StripeWidth, 0));
}
