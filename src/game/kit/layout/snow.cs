namespace Mossbell.Game;

/// <summary>Lets its object survive scene changes.</summary>
public sealed class snow : Component
{
    protected override void OnStart() => Scenes.Keep(Node);
}
