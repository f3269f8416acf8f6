namespace Mossbell.Engine;

/// <summary>The frame clock, in seconds, and the device's wall clock.</summary>
public sealed class GameTime(TimeProvider clock)
{
    /// <summary>Rounding slack, so that a wait of 0.1 s ends after six frames of 1/60 s and not seven.</summary>
    internal const float Slack = 1e-4f;

    private const double LongestFrame = 1.0 / 3;

    /// <summary>The speed of game time: 0 stops it.</summary>
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => clock.GetLocalNow().DateTime;

    internal void Advance(double seconds)
    {
        var scaled = Math.Min(seconds, LongestFrame) * Scale;
        Delta = (float)scaled;
        UnscaledDelta = (float)seconds;
        Elapsed += scaled;
        RealElapsed += seconds;
        Frame++;
    }
}
