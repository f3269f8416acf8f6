/*
 * Builds the foam and the sparkle that TaskAward clones for a bath, the second of which also
 * serves the album.
 */
using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

/// <summary>The bubbles and sparkles around the pets.</summary>
internal static class PetEffects
{
    /// <summary>
    /// TaskAward destroys its clone after 4 seconds, so a Duration above that would be cut short.
    /// </summary>
    public static SceneObject Bath() => Group("Bubbles").With(
        Figure("Foam", "animals/bath", plays: "scrub"),
        Group("Rising", (0, 80)).Add(new Particles(new("animals/props/bubble")
        {
            Duration = 3.2f,
            Rate = 14,
            Area = (150, 90),
            Life = (0.7f, 1.2f),
            Speed = (50, 130),
            Direction = (55, 125),
            Size = (20, 46),
            Gravity = -40,
        })));

    /// <summary>
    /// The caller sets the spread: (170, 170) around a resident, (230, 200) in the album.
    /// </summary>
    public static SceneObject Sparkle(Vec area) => Group("Sparkle").Add(new Particles(new("animals/props/twinkle")
    {
        Duration = 2.2f,
        Burst = 7,
        Rate = 9,
        Area = area,
        Speed = (10, 40),
        Size = (30, 58),
        Growth = 0.4f,
        Spin = (-80, 80),
    }));
}
