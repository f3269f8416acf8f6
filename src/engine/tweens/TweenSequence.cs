/*
 * Plays the steps in turn within one pass, handing each the seconds the step before left unused,
 * so a long frame can finish several.
 */
namespace Mossbell.Engine;

/// <summary>Tweens one after another, on the sequence's clock. Each is made when its turn comes.</summary>
internal sealed class TweenSequence(SceneObject target, Func<Tween>[] steps) : Tween(target)
{
    private Tween? _current;
    private int _next;

    private protected override float? AdvancePass(float seconds)
    {
        while (IsRunning)
        {
            if (_current is not { IsRunning: true })
            {
                if (_next == steps.Length)
                {
                    // Rewinding lets a further pass build every step anew; with no steps, all the
                    // seconds come straight back.
                    _next = 0;
                    return seconds;
                }

                _current = steps[_next++]();
                _current.IsStep = true;
            }

            seconds = _current.Advance(seconds);
            if (_current.IsRunning)
            {
                break;
            }
        }

        return null;
    }
}
