using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Mossbell.Playtest;

/// <summary>
/// Times each phase of a frame on the clock and in processor time: the main thread's, and the whole process's, since a
/// scene's builder runs on a thread of its own while the main one waits. Also counts the frame's collections and the
/// methods compiled in it, and its costliest first starts.
/// </summary>
internal sealed partial class PhaseMeter : IFrameProbe
{
    private const int ThreadClock = 3;
    private const int ProcessClock = 2;
    private const int StartsKept = 4;
    private static readonly int PhaseCount = Enum.GetValues<FramePhase>().Length;

    private readonly long[] _wall = new long[PhaseCount];
    private readonly long[] _thread = new long[PhaseCount];
    private readonly long[] _process = new long[PhaseCount];
    private readonly List<(Component Component, TimeSpan Time)> _starts = new(1 << 14);
    private FramePhase _phase;
    private (long Wall, long Thread, long Process) _since;
    private (TimeSpan Pause, int Gen0, int Gen1, int Gen2, long Methods, TimeSpan Compiling) _before;

    public FramePhase Enter(FramePhase phase)
    {
        var now = Now();
        _wall[(int)_phase] += now.Wall - _since.Wall;
        _thread[(int)_phase] += now.Thread - _since.Thread;
        _process[(int)_phase] += now.Process - _since.Process;
        (var before, _phase, _since) = (_phase, phase, now);
        return before;
    }

    public void Started(Component component, TimeSpan time) => _starts.Add((component, time));

    public void BeginFrame()
    {
        Array.Clear(_wall);
        Array.Clear(_thread);
        Array.Clear(_process);
        _starts.Clear();
        _before = Counters();
        (_phase, _since) = (FramePhase.Other, Now());
    }

    /// <summary>Closes the frame, and returns where its time went.</summary>
    public FrameCost EndFrame()
    {
        Enter(FramePhase.Other);
        var after = Counters();
        var phases = Enum.GetValues<FramePhase>()
            .Select(phase => new PhaseCost(phase, Milliseconds(_wall[(int)phase]), _thread[(int)phase] / 1e6, _process[(int)phase] / 1e6))
            .ToArray();
        var starts = _starts
            .GroupBy(start => start.Component.GetType().Name)
            .Select(group => (group.Key, group.Count(), group.Sum(start => start.Time.TotalMilliseconds)))
            .OrderByDescending(start => start.Item3)
            .Take(StartsKept)
            .ToArray();
        return new FrameCost(
            phases,
            (after.Pause - _before.Pause).TotalMilliseconds,
            (after.Gen0 - _before.Gen0, after.Gen1 - _before.Gen1, after.Gen2 - _before.Gen2),
            (int)(after.Methods - _before.Methods),
            (after.Compiling - _before.Compiling).TotalMilliseconds,
            _starts.Count,
            starts);
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private static (TimeSpan Pause, int Gen0, int Gen1, int Gen2, long Methods, TimeSpan Compiling) Counters() =>
        (GC.GetTotalPauseDuration(), GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2),
            JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));

    private static (long Wall, long Thread, long Process) Now() => (Stopwatch.GetTimestamp(), Nanoseconds(ThreadClock), Nanoseconds(ProcessClock));

    private static long Nanoseconds(int clock)
    {
        _ = ClockGetTime(clock, out var time);
        return (time.Seconds * 1_000_000_000) + time.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}

/// <summary>A phase's milliseconds: on the clock, on the main thread's processor time, and on the whole process's.</summary>
internal sealed record PhaseCost(FramePhase Phase, double Wall, double Thread, double Process);

/// <summary>Where one frame's time went; collections and compiling are counted inside the phases that they held up.</summary>
internal sealed record FrameCost(
    PhaseCost[] Phases,
    double CollectingMs,
    (int Gen0, int Gen1, int Gen2) Collections,
    int MethodsCompiled,
    double CompilingMs,
    int Starts,
    (string Type, int Count, double Ms)[] CostliestStarts)
{
    public PhaseCost Costliest => Phases.MaxBy(phase => phase.Wall)!;

    public string Describe()
    {
        var phases = string.Join(", ", Phases.Where(phase => phase.Wall >= 0.05).OrderByDescending(phase => phase.Wall)
            .Select(phase => $"{phase.Phase} {phase.Wall:0.0} ms (processor {phase.Thread:0.0}, all threads {phase.Process:0.0})"));
        var starts = string.Join(", ", CostliestStarts.Select(start => $"{start.Type} ×{start.Count} {start.Ms:0.0} ms"));
        return $"{phases}.\n        Collections (gen 0/1/2) {Collections.Gen0}/{Collections.Gen1}/{Collections.Gen2}, pausing {CollectingMs:0.0} ms; "
            + $"{MethodsCompiled} methods compiled on the main thread in {CompilingMs:0.0} ms; {Starts} starts" + (starts.Length > 0 ? $", the costliest {starts}" : "") + ".";
    }
}
