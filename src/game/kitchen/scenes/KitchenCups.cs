/*
 * Builds the picture nodes of each kind of cup and hands the ones that change to a cup component.
 * The inner nodes are captured through out variables while the tree is built, which works because
 * the tree is evaluated before the component that follows it. Three factories return the component
 * for the drink machine, while the bubble tea one returns the scene node.
 */
using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

/// <summary>The cups of the four drink machines.</summary>
internal static class KitchenCups
{
    /// <summary>
    /// The glass has no picture yet, and the filling and stream are its children, so they move with
    /// it.
    /// </summary>
    public static MachineCup Soda() => Group("Cup").With(
        Picture("Glass", null).Its(out Image cup).Add(new UIEffectItem()).With(
            Picture("Filling", "kitchen/burger/machines/soda-filling").FillingUp().Its(out Image filling),
            Picture("Stream", "kitchen/burger/machines/soda-stream").Hidden().As(out var stream)))
        .Add(new SodaCup { Cup = cup, Filling = filling, Stream = stream }).Get<MachineCup>();

    public static MachineCup Tea() => Group("Cup").With(
            Group("Saucer", (-92, -22)).With(
                Picture("Empty", null).Its(out Image empty),
                Picture("Tea", "kitchen/sushi/machines/tea").Its(out Image tea),
                Picture("Full", null).Its(out Image full)),
            Picture("Stream", "kitchen/sushi/machines/tea-stream", (-92, 20)).As(out var stream),
            Picture("Pot", null).Its(out Image pot))
        .Add(new Teapot { teapot = pot, teacup = empty, teacupFull = full, tea = tea, flow = stream }).Get<MachineCup>();

    /// <summary>
    /// The foam is a child of the coffee and so follows it.
    /// </summary>
    public static MachineCup Coffee() => Group("Cup").With(
            Picture("China", null).Its(out Image cup),
            Picture("Coffee", "kitchen/pizza/machines/coffee").Its(out Image coffee).With(
                Picture("Foam", "kitchen/pizza/machines/coffee-foam").As(out var foam)),
            Picture("Stream", "kitchen/pizza/machines/coffee-stream", (0, 34)).As(out var stream))
        .Add(new CoffeeCup { Cup = cup, Coffee = coffee, Foam = foam, Steam = stream }).Get<MachineCup>();

    /// <summary>
    /// Each attribute pairs a template path with the level passed in, which picks the tea and glass
    /// pictures. A further level needs both pictures and another attribute.
    /// </summary>
    [Template("cfood/奶茶杯子1", 1)]
    [Template("cfood/奶茶杯子2", 2)]
    [Template("cfood/奶茶杯子3", 3)]
    public static SceneObject BubbleTea(int level) => Group("Cup").With(
            Picture("Stream", "kitchen/cake/machines/tea-stream").As(out var stream),
            Picture("Tea", $"kitchen/cake/machines/tea{level}").FillingUp().Its(out Image tea),
            Picture("Glass", $"kitchen/cake/machines/cup{level}"))
        .Add(new BubbleTeaCup { tea = tea, flow = stream });

    /// <summary>
    /// Sets only the direction of the fill, not how full the picture is.
    /// </summary>
    private static SceneObject FillingUp(this SceneObject picture) => picture.Configure<Image>(image => image.Fill = Fill.FromBottom);
}
