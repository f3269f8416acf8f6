namespace Mossbell.Playtest;

/// <summary>Something on the screen as a bot believes it to be, which lags behind by its reaction time.</summary>
internal sealed class Noticed<T>(double reaction, T initial)
{
    private T _seen = initial;
    private double _seenSince;

    public T Value { get; private set; } = initial;

    /// <summary>Says whether the belief changed. What the bot did itself is <paramref name="expected"/>, and needs no noticing.</summary>
    public bool Look(T actual, bool expected = false)
    {
        if (!EqualityComparer<T>.Default.Equals(actual, _seen))
        {
            (_seen, _seenSince) = (actual, Time.RealElapsed);
        }

        if (EqualityComparer<T>.Default.Equals(_seen, Value) || (!expected && Time.RealElapsed - _seenSince < reaction))
        {
            return false;
        }

        Value = _seen;
        return true;
    }
}
