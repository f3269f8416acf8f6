namespace Mossbell.Game;

/// <summary>A dot that pops again and again.</summary>
public sealed class PlayPoin : Component
{
    private Tween? tween;

    /// <summary>The seconds before the first pop.</summary>
    public float timeDelay { get; init; }

    /// <summary>The seconds of rest between pops.</summary>
    public float timeDie { get; init; }

    public void playNow()
    {
        Node.SetActive(true);
        tween = Node.ScaleThrough(((1.2f, 1.2f, 1), 0.2f), (Vec.One, 0.2f), (Vec.One, timeDie)).Then(playNow);
    }

    protected override void OnStart() => Invoke(playNow, timeDelay);

    protected override void OnDestroy() => tween?.Kill();
}
