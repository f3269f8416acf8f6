namespace Mossbell.Engine;

/// <summary>
/// Lays the active children out in equal cells, row by row, and sizes its own rectangle to hold them.
/// Without a column count it is one row; its pivot says which way it grows.
/// </summary>
public sealed class GridLayout(Vec cell, int columns = int.MaxValue) : Component
{
    public Vec Padding { get; init; }

    protected override void OnLateUpdate()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
        {
            count += child.ActiveSelf ? 1 : 0;
        }

        var rows = count == 0 ? 0 : ((count - 1) / columns) + 1;
        Node.Size = new Vec(Math.Min(count, columns) * cell.X, rows * cell.Y) + (Padding * 2);
        var first = Node.Rect.At(Side.TopLeft) + (Padding.X + (cell.X / 2), -Padding.Y - (cell.Y / 2));
        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (child.ActiveSelf)
            {
                var (row, column) = Math.DivRem(index++, columns);
                child.Position = first + (column * cell.X, -row * cell.Y);
            }
        }
    }
}
