namespace Mossbell.Game.Paths;

/// <summary>A cell of a <see cref="Graph"/>.</summary>
public sealed class Node(int posX, int posY)
{
    public int PosX => posX;

    public int PosY => posY;

    public List<Node> LstAdjacentNode { get; } = [];

    public Node? Parent { get; set; }
}
