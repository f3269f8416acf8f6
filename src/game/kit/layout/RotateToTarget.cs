namespace Mossbell.Game;

/// <summary>Turns and stretches its picture so that it reaches from its pivot to a target.</summary>
public sealed class RotateToTarget : Component
{
    public required SceneObject m_Target { get; init; }

    protected override void OnUpdate()
    {
        var reach = m_Target.CanvasPosition - Node.CanvasPosition;
        var angle = MathF.Abs(float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)));
        Node.Rotation = reach.Y > 0 ? angle : -angle;
        Node.Scale = (reach.Length / Node.Size.X, 1, 1);
    }
}
