/*
 * Steps an iterator from wait to wait as the scheduler calls Resume in either phase of a frame.
 * Each step stores the next wait and the frame in which it began, which holds ordinary waits back
 * until a later frame. A routine that finishes, is stopped or throws does not run again.
 */
namespace Mossbell.Engine;

/// <summary>A running timed routine. It stops when its owner's object is deactivated.</summary>
public sealed class Routine : IShared
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _activation;
    private Wait _wait;
    private long _waitFrame = -1;
    private bool _stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        _activation = owner.Node.Activation;
    }

    public bool IsRunning => !_stopped && Owner.IsAlive() && Owner.Node.ActiveInHierarchy && Owner.Node.Activation == _activation;

    internal Component Owner { get; }

    public void Stop() => _stopped = true;

    internal void Resume(GameTime time, bool endOfFrame)
    {
        if (!IsRunning || _wait.IsEndOfFrame != endOfFrame || (!endOfFrame && _waitFrame == time.Frame))
        {
            return;
        }

        try
        {
            if (_wait.IsOver(time))
            {
                // MoveNext must come first: a Stop called from inside the step is then read here
                // and kept.
                _stopped = !_steps.MoveNext() || _stopped;
                _wait = _steps.Current;
                _waitFrame = time.Frame;
            }
        }
        catch (Exception error)
        {
            _stopped = true;
            Log.Error(error.ToString());
        }
    }
}
