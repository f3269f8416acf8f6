namespace Mossbell.Game;

/// <summary>The floor on which a resident pet lives.</summary>
public enum CurrentTower
{
    Zero_Tower,
    One_Tower,
    Two_Tower,
    Three_Tower,
}
