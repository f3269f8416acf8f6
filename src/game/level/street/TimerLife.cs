namespace Mossbell.Game;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class TimerLife(float time) : Component
{
    protected override void OnStart() => Invoke(Node.Destroy, time);
}
