namespace Mossbell.Game;

/// <summary>Turns without end.</summary>
public sealed class RotationImage : Component
{
    /// <summary>The seconds of a full turn.</summary>
    public float time { get; init; } = 1;

    protected override void OnStart() => Node.RotateTo(360, time, beyond360: true).Linear().Loop();
}
