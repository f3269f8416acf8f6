namespace Mossbell.Game;

/// <summary>What runs out in a level.</summary>
public enum LevelLimit
{
    None,
    Customers,
    Seconds,
}
