/*
 * Builds the hidden panel that TaskAward.Adopt fills with a new pet. It holds a gift box with
 * rings around it, a reveal part with turning light and a grid for pets, and a shower of confetti.
 * Build collects these through out variables and hands them to a NewAnimalScript, which it returns
 * in place of the scene object.
 */
using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

/// <summary>The panel that presents a newly adopted pet.</summary>
public static class RevealPanel
{
    /// <summary>
    /// At 3 rings a second, living 0.9 seconds each, about 2.7 are in sight at once. Speed is zero,
    /// so they grow on the spot.
    /// </summary>
    private static readonly ParticleStyle Ring = new("kit/sparks/ring")
    {
        Loops = true,
        Rate = 3,
        Life = (0.9f, 0.9f),
        Speed = (0, 0),
        Size = (260, 260),
        Growth = 2.8f,
        Colors = [Palette.Gold, Palette.Pink],
    };

    private static readonly ParticleStyle Burst = new("kit/sparks/confetti", "kit/sparks/heart", "kit/sparks/star")
    {
        Burst = 70,
        Life = (0.9f, 1.7f),
        Speed = (400, 1300),
        Size = (28, 58),
        Spin = (-300, 300),
        Gravity = 500,
        Drag = 1.6f,
        Colors = [Palette.Gold, Palette.Pink, Palette.Mint, Palette.Paper],
    };

    /// <summary>
    /// The component has to be added after With, whose arguments set the out variables it takes.
    /// </summary>
    public static NewAnimalScript Build() => Sheet("NewAnimal").Hidden().With(
        Kit.Backdrop(out _),
        Group("Box").As(out var box).With(
            Group("Ring").Add(new Particles(Ring), out var ring),
            Figure("Gift", "animals/pet-box", (0, -150)).Its<Skeleton>(out var gift)),
        Group("Reveal").As(out var shown).With(
            Picture("Light", "kit/sparks/rays", size: (1100, 1100)).Tinted(Palette.Gold).As(out var light),
            Group("Pets", (0, -160)).Add(new GridLayout((340, 0))).As(out var pets)),
        Group("Roll").Add(new Particles(Burst), out var roll))
        .Add(new NewAnimalScript { BoxPart = box, ContentPart = shown, gift = gift, light_spin = light, Create_animal_pos = pets, ring = ring, roll = roll })
        .Get<NewAnimalScript>();
}
