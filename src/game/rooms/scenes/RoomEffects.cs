/*
 * Describes the particle effects of the renovation and the three marks shown during a long press.
 * Every particle effect passes through Emitter, which puts a Particles component with its own
 * style on a group. Fog and Sparkle become templates of TaskAward, while HoldMarks is built by way
 * of the template path that LongPress asks for.
 */
namespace Mossbell.Game;

/// <summary>The effects of the renovation: fog, sparkles, fireworks, and the marks of a long press.</summary>
public static class RoomEffects
{
    private static readonly Color[] Golden = [Palette.Gold, Color.Hex(0xfff3c4), Color.White];

    /// <summary>
    /// Loops is left unset here, unlike in Rocket, where it is turned on to repeat the burst.
    /// </summary>
    public static SceneObject Fog() => Emitter("Fog", new("story/interface/fog")
    {
        Duration = 0.5f,
        Burst = 14,
        Rate = 16,
        Area = (260, 200),
        Life = (0.9f, 1.5f),
        Speed = (60, 220),
        Drag = 1.6f,
        Gravity = -70,
        Size = (130, 210),
        Growth = 1.35f,
        Spin = (-25, 25),
    });

    /// <summary>Its first child is scaled a second time, and so reaches across a whole room.</summary>
    public static SceneObject Sparkle() =>
        Emitter("Sparkle", Twinkles((190, 130), (20, 46))).With(Emitter("Glitter", Twinkles((120, 50), (4, 9)) with { Speed = (2, 10) }));

    /// <summary>Rockets all over the upper half of the window, for as long as it shows.</summary>
    public static SceneObject Fireworks() => Ui.Sheet("Fireworks").With(
        Rocket((-620, 260), 1.3f, Palette.Pink),
        Rocket((-230, 380), 1.7f, Palette.Gold),
        Rocket((40, 170), 2.3f, Palette.Mint),
        Rocket((330, 360), 1.5f, Palette.Red),
        Rocket((660, 240), 1.9f, Palette.Blue));

    /// <summary>
    /// LongPress_Arrows finds its parts by position: child 2, at x -136, is step 1, and child 0, at
    /// x -20, is step 3, so the marks light from left to right. Lit has to stay the first child of
    /// each Step, because that is the object it switches on.
    /// </summary>
    [Template(LongPress.ArrowsTemplate)]
    public static SceneObject HoldMarks() => Ui.Group("长按更新").Sorted("UI").Add(new LongPress_Arrows()).With(
        Enumerable.Range(0, 3).Select(mark =>
            Ui.Picture("Step", "story/interface/hold-off", (-20 - (58 * mark), 0)).With(Ui.Picture("Lit", "story/interface/hold-on").Hidden())));

    private static SceneObject Emitter(string name, ParticleStyle style) => Ui.Group(name).Add(new Particles(style));

    private static ParticleStyle Twinkles(Vec area, (float, float) size) => new("kit/sparks/sparkle", "kit/sparks/sparkle", "kit/sparks/star")
    {
        Duration = 1.1f,
        Burst = 10,
        Rate = 14,
        Area = area,
        Life = (0.6f, 1.1f),
        Speed = (10, 60),
        Size = size,
        Growth = 0.5f,
        Spin = (-90, 90),
        Colors = Golden,
    };

    /// <summary>
    /// The interval is the length of one loop, so the five different values in Fireworks keep the
    /// rockets from bursting in step. The colour is listed twice against one white, which weights
    /// the list towards it.
    /// </summary>
    private static SceneObject Rocket(Vec at, float interval, Color color) => Emitter("Rocket", new("kit/sparks/star", "kit/sparks/sparkle")
    {
        Loops = true,
        Duration = interval,
        Burst = 40,
        Life = (0.9f, 1.3f),
        Speed = (330, 520),
        Drag = 2.2f,
        Gravity = 120,
        Size = (26, 46),
        Growth = 0.5f,
        Spin = (-200, 200),
        Colors = [color, color, Color.White],
    }).At(at);
}
