namespace Mossbell.Game;

/// <summary>Shrinks its first child, in proportion, until that fits its own rectangle.</summary>
public sealed class AstrictImage : Component
{
    public void Astrict_Child()
    {
        var (frame, child) = (Node.Rect.Size, Node[0].Size);
        if (child.X > frame.X || child.Y > frame.Y)
        {
            Node[0].Size = child * MathF.Min(frame.X / child.X, frame.Y / child.Y);
        }
    }

    protected override void OnEnable() => Astrict_Child();
}
