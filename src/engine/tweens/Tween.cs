namespace Mossbell.Engine;

/// <summary>A change over time. It goes on while its target is hidden, dies with it, and never cancels another tween.</summary>
public abstract class Tween : IShared
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    private float _delay;
    private int _passes = 1;
    private bool _ended;
    private Action? _completed;

    private protected Tween(SceneObject target)
    {
        Target = target;
        Tweens.Add(this);
    }

    internal SceneObject Target { get; }

    public bool IsRunning => !_ended && !Target.IsDestroyed;

    public bool IsPaused { get; set; }

    internal string? Name { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>A sequence advances this tween, so the runner does not.</summary>
    internal bool IsStep { get; set; }

    private protected Ease Curve { get; private set; } = Engine.Ease.OutQuad;

    private protected bool IsYoyo { get; private set; }

    private protected int Pass { get; private set; }

    public Tween Ease(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Linear() => Ease(Engine.Ease.Linear);

    /// <summary>Waits before it begins; the start value is taken after the wait.</summary>
    public Tween Delay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Plays again from the start value.</summary>
    public Tween Loop(int passes = Forever)
    {
        _passes = passes;
        return this;
    }

    /// <summary>Plays back and forth; each way is one pass.</summary>
    public Tween Yoyo(int passes = Forever)
    {
        IsYoyo = true;
        return Loop(passes);
    }

    /// <summary>Names the tween for <see cref="TweenRunner.Kill(string, bool)"/>.</summary>
    public Tween Id(string id)
    {
        Name = id;
        return this;
    }

    public Tween Then(Action? action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops the tween where it stands, or at its end and with its callback. An endless one has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsRunning && _passes != Forever)
        {
            Advance(float.MaxValue);
        }

        _ended = true;
    }

    /// <summary>Moves on, and returns the seconds that were left over if that ended the tween.</summary>
    internal float Advance(float seconds)
    {
        var waited = MathF.Min(_delay, seconds);
        _delay -= waited;
        if (_delay > 0)
        {
            return 0;
        }

        seconds -= waited;
        while (AdvancePass(seconds) is { } left && IsRunning)
        {
            if (++Pass == _passes)
            {
                _ended = true;
                _completed?.Invoke();
                return left;
            }

            // An endless loop of passes that take no time gets one pass a frame.
            if (left >= seconds && _passes == Forever)
            {
                break;
            }

            seconds = left;
        }

        return 0;
    }

    /// <summary>Moves on within one pass. Returns null while it lasts, then the seconds left over, ready for the next.</summary>
    private protected abstract float? AdvancePass(float seconds);
}
