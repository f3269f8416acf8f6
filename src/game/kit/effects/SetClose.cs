namespace Mossbell.Game;

/// <summary>Hides its object, and another with it, as soon as it is shown.</summary>
public sealed class SetClose : Component
{
    public SceneObject? par { get; set; }

    protected override void OnEnable()
    {
        Node.SetActive(false);
        par?.SetActive(false);
    }
}
