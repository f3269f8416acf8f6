namespace Mossbell.Game;

/// <summary>The particle effects of a success.</summary>
public static class Celebration
{
    /// <summary>One burst, each time it is shown.</summary>
    public static SceneObject Sparkles(float reach, bool whenShown = true) => Ui.Group("Sparkles").Add(new Particles(
        new ParticleStyle("kit/sparks/sparkle", "kit/sparks/star")
        {
            Burst = 12,
            Speed = (reach * 2, reach * 4),
            Drag = 2,
            Growth = 0.3f,
            Spin = (-200, 200),
            Colors = [Palette.Gold, Palette.Orange, Color.White],
        })
    { PlaysWhenShown = whenShown });

    /// <summary>Confetti that drifts down from the top of the window for a few seconds.</summary>
    public static SceneObject Confetti() => Ui.Group("Confetti").Anchored(Side.Top).Add(new Particles(
        new ParticleStyle("kit/sparks/confetti", "kit/sparks/confetti", "kit/sparks/star", "kit/sparks/heart")
        {
            Duration = 4,
            Burst = 24,
            Rate = 22,
            Area = (2200, 40),
            Life = (2.6f, 3.6f),
            Speed = (160, 380),
            Direction = (250, 290),
            Gravity = 50,
            Spin = (-260, 260),
            Colors = [Palette.Gold, Palette.Pink, Palette.Mint, Palette.Blue, Palette.Red, Palette.Paper],
        }));
}
