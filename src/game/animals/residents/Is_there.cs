namespace Mossbell.Game;

/// <summary>A waypoint of the resident pets.</summary>
public sealed class Is_there : Component
{
    /// <summary>True while no pet holds the waypoint.</summary>
    public bool is_move { get; set; } = true;
}
