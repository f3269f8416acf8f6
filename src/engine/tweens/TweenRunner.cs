/*
 * Keeps the list of tweens and moves each running one on by the frame's scaled or real seconds.
 * Kills only mark a tween, and the sweep after the loop removes it, so callbacks may kill or add
 * tweens without shifting the indexes.
 */
namespace Mossbell.Engine;

/// <summary>Advances all tweens, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Kill(string id, bool complete = false) => Kill(tween => tween.Name == id, complete);

    /// <summary>
    /// FindAll copies the matches, so a completion callback may add tweens meanwhile.
    /// </summary>
    internal void Kill(Predicate<Tween> which, bool complete) => _tweens.FindAll(which).ForEach(tween => tween.Kill(complete));

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Advance()
    {
        var time = Time;
        // Tweens added during this loop first move in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var seconds = tween.IsUnscaled ? time.UnscaledDelta : time.Delta;
            if (tween is { IsRunning: true, IsPaused: false, IsStep: false } && seconds > 0)
            {
                try
                {
                    tween.Advance(seconds);
                }
                catch (Exception error)
                {
                    tween.Kill();
                    Log.Error(error.ToString());
                }
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsStep);
    }
}
