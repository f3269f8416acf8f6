namespace Mossbell.Game;

/// <summary>Removes a burst once its particles are gone.</summary>
public sealed class ClickEffectHide : Component
{
    protected override void OnUpdate()
    {
        if (Node.Get<Particles>().IsStopped)
        {
            Node.Destroy();
        }
    }
}
