using System.Diagnostics;

namespace Mossbell.Engine;

/// <summary>
/// Spreads a long piece of plain code, a scene's builder, over several frames. It has a thread only in order to keep
/// its place: that thread and the main one take turns, and never run at the same time.
/// </summary>
internal sealed class SlicedJob : IDisposable
{
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(8);

    [ThreadStatic]
    private static SlicedJob? _running;

    private readonly SemaphoreSlim _jobsTurn = new(0);
    private readonly SemaphoreSlim _framesTurn = new(0);
    private long _sliceStart;
    private bool _isDone;

    public SlicedJob(App app, Action work) => new Thread(() =>
    {
        (App.Current, _running) = (app, this);
        _jobsTurn.Wait();
        App.Guard(work);
        _isDone = true;
        _framesTurn.Release();
    })
    { Name = "Scene builder", IsBackground = true }.Start();

    /// <summary>A point at which a job may hand back to the frame. Outside a job it does nothing.</summary>
    public static void Breathe()
    {
        if (_running is { } job && Stopwatch.GetElapsedTime(job._sliceStart) > Slice)
        {
            job._framesTurn.Release();
            job._jobsTurn.Wait();
        }
    }

    /// <summary>Gives the job its turn, and returns whether it has finished.</summary>
    public bool RunSlice()
    {
        _sliceStart = Stopwatch.GetTimestamp();
        _jobsTurn.Release();
        _framesTurn.Wait();
        return _isDone;
    }

    public void Dispose()
    {
        _jobsTurn.Dispose();
        _framesTurn.Dispose();
    }
}
