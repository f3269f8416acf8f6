namespace Mossbell.Game;

/// <summary>Advances its object's particles by real time while game time stands still.</summary>
public sealed class UnpauseParticleSystem : Component
{
    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
        {
            Node.Get<Particles>().Simulate(Time.UnscaledDelta);
        }
    }
}
