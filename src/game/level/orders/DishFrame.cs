namespace Mossbell.Game;

/// <summary>Scales and centres the pictures below it to fill a box, so that a cup and a pizza are equally easy to read.</summary>
public sealed class DishFrame(Vec box) : Component
{
    public void Fit()
    {
        (Node.Position, Node.Scale) = (Vec.Zero, Vec.One);
        var corners = Node.GetAll<Image>()
            .Where(image => image is { Node.ActiveInHierarchy: true, Sprite: not null })
            .SelectMany(image => new[] { Side.BottomLeft, Side.TopRight }.Select(image.Node.CanvasRect.At))
            .Select(Node.FromCanvas)
            .ToList();
        if (corners.Count == 0)
        {
            return;
        }

        var bounds = new Rect(corners.Min(at => at.X), corners.Min(at => at.Y), corners.Max(at => at.X), corners.Max(at => at.Y));
        var scale = MathF.Min(box.X / bounds.Width, box.Y / bounds.Height);
        (Node.Position, Node.Scale) = (-bounds.Center * scale, Vec.All(scale));
    }
}
