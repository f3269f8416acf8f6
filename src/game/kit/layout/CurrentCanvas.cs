namespace Mossbell.Game;

/// <summary>Draws its object in front of those that stand higher up.</summary>
public sealed class CurrentCanvas : Component
{
    protected override void OnUpdate() => Node.Sorting = new Sorting(Node.Sorting?.Layer ?? "Default", -(int)MathF.Floor(Node.Y));
}
