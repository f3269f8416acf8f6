/*
 * Keeps one player's data on a scene node, whose own name serves as the player's name.
 */
namespace Mossbell.Game;

/// <summary>One player's entry on a leaderboard.</summary>
public sealed class LeaderboadInfo : Component
{
    public string ID { get; set; } = "";

    public string Name
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public int Score { get; set; }

    public Sprite? SprAvata { get; set; }
}
