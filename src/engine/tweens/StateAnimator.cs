namespace Mossbell.Engine;

/// <summary>Animation states that named triggers enter. Entering one finishes the one before.</summary>
public sealed class StateAnimator(params (string Trigger, Func<SceneObject, Tween> Play)[] states) : Component
{
    private Tween? _playing;

    public void SetTrigger(string trigger)
    {
        if (Array.Find(states, state => state.Trigger == trigger).Play is not { } play)
        {
            Log.Missing("animation state", trigger);
            return;
        }

        _playing?.Kill(complete: true);
        _playing = play(Node);
    }
}
