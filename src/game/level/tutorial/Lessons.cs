using static Mossbell.Game.TypeClick;
using static Mossbell.Game.TypeTextTus;

namespace Mossbell.Game;

/// <summary>What each step of a kitchen's tutorials says and points at. The kitchen's cues decide which step comes when.</summary>
internal static class Lessons
{
    private const bool Watch = true;

    private static readonly Step[] Cake =
    [
        new(2, Tus10, Step3), new(3, Tus10, Step3), new(4, Tus3, Step9, Watch), new(8, Tus12, Step9),
        new(6, Tus13, Step6), new(16, Tus14, Step16), new(7, Tus15, Step7), new(17, Tus16, Step17),
        new(9, Tus4, Step8), new(56, Tus17, Step18),
    ];

    private static readonly Step[] Burger =
    [
        new(3, Tus18, Step3), new(4, Tus3, Step4, Watch), new(8, Tus19, Step4), new(5, Tus20, Step5),
        new(6, Tus21, Step6), new(7, Tus22, Step7), new(9, Tus4, Step8), new(56, Tus23, Step9),
        new(27, Tus24, Step27), new(28, Tus3, Step28, Watch), new(30, Tus25, Step28), new(29, Tus20, Step29),
        new(31, Tus9, Step31), new(32, Tus11, Step32), new(21, Tus4, Step10),
        new(14, Tus5, Step15, Watch), new(15, Tus29, Step15),
    ];

    private static readonly Step[] Sushi =
    [
        new(3, Tus30, Step3), new(4, Tus3, Step4, Watch), new(8, Tus31, Step4), new(5, Tus32, Step5),
        new(6, Tus33, Step6), new(7, Tus22, Step7), new(9, Tus4, Step8), new(56, Tus34, Step9),
        new(27, Tus35, Step27), new(28, Tus3, Step28, Watch), new(30, Tus36, Step28),
        new(31, Tus37, Step31), new(32, Tus38, Step32), new(21, Tus4, Step10),
        new(14, Tus5, Step15, Watch), new(15, Tus39, Step15),
    ];

    private static readonly Step[] Pizza =
    [
        new(3, Tus40, Step3), new(10, Tus41, PizzaJiang), new(6, Tus22, Step6), new(7, Tus42, Step7),
        new(9, Tus43, Step8), new(4, Tus3, Step4, Watch), new(8, Tus44, Step4), new(56, Tus45, Step9),
        new(27, Tus46, Step27), new(28, Tus3, Step28, Watch), new(30, Tus47, Step28),
        new(31, Tus48, Step31), new(32, Tus49, Step32), new(21, Tus4, Step10),
        new(14, Tus5, Step15, Watch), new(15, Tus50, Step15),
    ];

    private static readonly Step[][] ByRestaurant = [Cake, Burger, Sushi, Pizza];

    public static Step[] Of(int restaurant) => ByRestaurant[restaurant];

    /// <param name="Number">The step, as the cues name it.</param>
    /// <param name="Hint">What the panel says.</param>
    /// <param name="Click">The tap, whose station or plate is lit.</param>
    /// <param name="OnlyWatch">The station is lit while it cooks, and takes no tap.</param>
    public sealed record Step(int Number, TypeTextTus Hint, TypeClick Click, bool OnlyWatch = false);
}
