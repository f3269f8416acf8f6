/*
 * Assembles the tap effect: a burst template with its particles, and a spawner that holds the
 * ClickEffect and a camera for the effect layer. The caller gets the spawner and has to place it
 * in a scene.
 */
namespace Mossbell.Game;

/// <summary>The little stars under the player's finger.</summary>
public static class TapParticles
{
    private static readonly ParticleStyle Stars = new("kit/sparks/sparkle", "kit/sparks/star", "kit/sparks/heart")
    {
        Duration = 0.05f,
        Burst = 8,
        Life = (0.35f, 0.55f),
        Speed = (160, 340),
        Size = (22, 38),
        Growth = 0.5f,
        Spin = (-200, 200),
        Drag = 4,
        Colors = [Color.White, Palette.Gold, Palette.Pink],
    };

    public static SceneObject Build()
    {
        var layer = Camera.LayerOf(ClickEffect.kClickEffectLayerName);
        // The stepper starts disabled, and ClickEffect enables it on each burst it shows, since
        // ignorePause is set below.
        var burst = Ui.Group("Burst").Add(new Particles(Stars)).Add(new UnpauseParticleSystem { Enabled = false }).Add(new ClickEffectHide());
        // The camera must bear CameraName, by which ClickEffect finds it and spares it when
        // clearing bursts.
        var spawner = Ui.Group("TapParticles")
            .Add(new ClickEffect { clickEffectTemplate = burst, ignorePause = true })
            .With(Ui.Group(ClickEffect.CameraName).Add(new Camera { CullingMask = 1 << layer }));
        // Runs once the tree is complete, so that the camera's object is covered too. The template
        // is outside this tree and got its layer from the clickEffectTemplate setter.
        ClickEffect.SetLayerRecursively(spawner, layer);
        return spawner;
    }
}
