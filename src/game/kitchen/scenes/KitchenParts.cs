/*
 * Builds the small scene pieces that kitchens place repeatedly: cook clocks, steam and smoke,
 * locks, sparkles and the lost-coins notice. Dial puts together three pictures, a looping sound
 * and a ClockEffect, then hands out the ClockManage that drives them; the effect is added first
 * because the clock takes a reference to it. Without cooking or cups, that clock gets null
 * pictures and an empty cup array. Dials and whatever Rising makes start hidden, so something else
 * has to show them.
 */
using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

/// <summary>The small things that every kitchen has many of.</summary>
internal static class KitchenParts
{
    /// <summary>Dials and shields are drawn over the neighbouring stations.</summary>
    public const int DialOrder = 3;

    /// <summary>
    /// Shared by all sparkle groups, so a change here alters both the lasting and the passing ones.
    /// </summary>
    private static readonly ParticleStyle Sparkle = new("kit/sparks/sparkle", "kit/sparks/star")
    {
        Burst = 14,
        Rate = 14,
        Duration = 0.8f,
        Area = (90, 60),
        Speed = (60, 190),
        Size = (26, 52),
        Spin = (-160, 160),
        Drag = 1.5f,
        Colors = [Color.White, Palette.Gold],
    };

    /// <summary>A cook clock, hidden until its first cycle.</summary>
    public static SceneObject Dial(Vec at, ClockType type, string sound, out ClockManage clock, Cooking? cooking = null, MachineCup[]? cups = null) =>
        Group("Clock", at).Scaled(ClockEffect.RestScale).Sorted(KitchenBuilder.Layer, DialOrder).Hidden().With(
                Picture("Face", "Clock/bgClock1").Its(out Image face),
                Picture("Fill", "Clock/clock1_full").Configure<Image>(image => image.Fill = Fill.Clockwise).Its(out Image fill),
                Picture("Frame", "Clock/Clock1").Its(out Image frame))
            .Add(new AudioSource(AudioManage.SoundVolume) { Clip = SoundClip.Load(sound), Loop = true, PlaysWhenShown = true, IsPlaced = true })
            .Add(new ClockEffect(), out var effect)
            .Add(clock = new ClockManage
            {
                TypeFoodClock = type,
                ImgClock = frame,
                ImgClockEmpty = face,
                ImgClockFull = fill,
                _clockEffect = effect,
                ImgProduct = cooking?.Food,
                cookSmoke = cooking?.Steam,
                burnSmoke = cooking?.Smoke,
                FriedFood = cups ?? [],
            });

    /// <param name="kind">"steam" or "smoke".</param>
    /// <param name="at">Where it rises from.</param>
    public static SceneObject Rising(string kind, Vec at) => Figure(kind, $"kitchen/{kind}", at, plays: "rise").Hidden();

    public static SceneObject Lock() => Picture("Lock", "kitchen/common/lock");

    /// <summary>
    /// DialOrder + 1 gives 4, which draws sparkles over the dials at 3 on the same layer.
    /// </summary>
    public static SceneObject Sparkles() => Group("Sparkles").Sorted(KitchenBuilder.Layer, DialOrder + 1).Add(new Particles(Sparkle));

    /// <summary>
    /// The timer's 2 has to stay above the style's Duration of 0.8, or the sparkles would be cut
    /// short.
    /// </summary>
    public static SceneObject PassingSparkles() => Sparkles().Add(new TimerLife(2));

    /// <summary>
    /// The label starts empty and is handed to BonusController as textCoin; With runs before Add,
    /// so the label exists by then.
    /// </summary>
    public static SceneObject LostCoins() => Group("Lost coins").With(
            Kit.Icon("Coin", "coin", (-44, 0), 64),
            Kit.Outlined("Text", "", (36, 0), (100, 76), 60).Tinted(Palette.Red).Its(out Label text))
        .Add(new BonusController { textCoin = text });

    /// <summary>What a clock shows on its pan or machine.</summary>
    public sealed record Cooking(Image? Food = null, SceneObject? Steam = null, SceneObject? Smoke = null);
}
