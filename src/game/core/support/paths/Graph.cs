namespace Mossbell.Game.Paths;

/// <summary>The floor as a grid of cells. A cell whose value is 1 is a wall, from which no way leads on.</summary>
public sealed class Graph
{
    private static readonly (int X, int Y)[] Steps = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    /// <param name="grid">By row and column.</param>
    public Graph(int[,] grid)
    {
        Nodes = [.. Enumerable.Range(0, Common.sizeMapX * Common.sizeMapY).Select(i => new Node(i % Common.sizeMapX, i / Common.sizeMapX))];
        foreach (var node in Nodes.Where(node => grid[node.PosY, node.PosX] != 1))
        {
            node.LstAdjacentNode.AddRange(Steps.Select(step => At(node.PosX + step.X, node.PosY + step.Y)).OfType<Node>());
        }
    }

    public Node[] Nodes { get; }

    public Node? At(int x, int y) => x is >= 0 and < Common.sizeMapX && y is >= 0 and < Common.sizeMapY ? Nodes[(y * Common.sizeMapX) + x] : null;
}
