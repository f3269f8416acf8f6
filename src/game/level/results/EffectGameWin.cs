namespace Mossbell.Game;

/// <summary>A decoration of the win popup that leaps up and settles into its place.</summary>
public sealed class EffectGameWin : Component
{
    public required int x { get; init; }

    public required int yStart { get; init; }

    public required int yEnd { get; init; }

    /// <summary>Appears at the top of the leap.</summary>
    public SceneObject? starFly { get; init; }

    // As the popup is activated: any later, and it would cut off the popup's own fanfare.
    protected override void OnCreate() => AudioManage.instance.stopSound();

    protected override void OnStart()
    {
        Invoke(() => starFly?.SetActive(true), 0.25f);
        Node.Sequence(() => Node.MoveTo((x, yStart), 0.15f), () => Node.MoveTo((x, yEnd), 0.4f));
    }
}
