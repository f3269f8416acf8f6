/*
 * Holds the routines and delayed calls and drives them in two phases. Run makes the calls that are
 * due and then resumes routines; RunEndOfFrame resumes those waiting for the frame's end. Stopping
 * and cancelling only set flags, and finished entries are swept out after the loops, so a callback
 * may use these methods while a list is being walked.
 */
namespace Mossbell.Engine;

/// <summary>Runs timed routines and delayed calls, in the order in which they were asked for.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        // Runs the routine up to its first yield before the caller gets it back.
        routine.Resume(Time, endOfFrame: false);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in _routines.Where(routine => routine.Owner == owner))
        {
            routine.Stop();
        }
    }

    public void Schedule(Component owner, Action action, float delay, float interval) =>
        _calls.Add(new DelayedCall(owner, action, interval, Time.Frame) { Due = Time.Elapsed + delay });

    /// <summary>
    /// A null action cancels all of the owner's pending calls.
    /// </summary>
    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in _calls.Where(call => call.Matches(owner, action)))
        {
            call.Ended = true;
        }
    }

    public void Run()
    {
        var time = Time;
        for (var i = 0; i < _calls.Count; i++)
        {
            _calls[i].RunIfDue(time);
        }

        _calls.RemoveAll(static call => !call.IsPending);
        ResumeRoutines(endOfFrame: false);
    }

    public void RunEndOfFrame()
    {
        ResumeRoutines(endOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void ResumeRoutines(bool endOfFrame)
    {
        var time = Time;
        // The count is taken first, so a routine started by a step in the end-of-frame pass cannot
        // be resumed again in that pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(time, endOfFrame);
        }
    }

    private sealed class DelayedCall(Component owner, Action action, float interval, long frame)
    {
        public double Due { get; set; }

        public bool Ended { get; set; }

        public bool IsPending => !Ended && owner.IsAlive();

        public bool Matches(Component component, Action? wanted) => IsPending && owner == component && (wanted is null || wanted == action);

        // A repeating call catches up after a long frame, so a clock built on it keeps time.
        public void RunIfDue(GameTime time)
        {
            // The frame test holds even a zero delay until a later frame. With an interval of 0.5,
            // Due at 1 and Elapsed at 2.1, the action runs three times and Due ends at 2.5.
            while (time.Elapsed >= Due - GameTime.Slack && time.Frame != frame && IsPending)
            {
                // Set before the action, or it would overwrite a Cancel made inside it.
                Ended = interval <= 0;
                Due += interval;
                App.Guard(action);
            }
        }
    }
}
