/*
 * Describes a wait as thresholds on the two clocks plus an optional condition, which Routine tests
 * through IsOver. Parts left unset pass at once, so the default value is over whenever it is
 * tested, and it is Routine that holds it until the next frame.
 */
namespace Mossbell.Engine;

/// <summary>What a timed routine yields. Only <see cref="EndOfFrame"/> can end in the frame in which it began.</summary>
public readonly struct Wait
{
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool endOfFrame = false)
    {
        _gameTime = gameTime;
        _realTime = realTime;
        _condition = condition;
        IsEndOfFrame = endOfFrame;
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(endOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>
    /// The end is fixed when this is called, not when it is yielded, so a stored Wait does not
    /// start afresh.
    /// </summary>
    public static Wait Seconds(float seconds) => new(gameTime: Time.Elapsed + seconds - GameTime.Slack);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealElapsed + seconds - GameTime.Slack);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    internal bool IsOver(GameTime time) => time.Elapsed >= _gameTime && time.RealElapsed >= _realTime && (_condition?.Invoke() ?? true);
}
