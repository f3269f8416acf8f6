namespace Mossbell.Engine;

/// <summary>A tween of up to three numbers from their value when it begins to a goal.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vec> _read;
    private readonly Action<Vec> _write;
    private readonly Func<Vec, Vec> _goalFrom;
    private readonly int _axes;
    private float _duration;
    private float _time;
    private bool _bySpeed;
    private bool _begun;
    private Vec? _from;
    private Vec _to;

    internal ValueTween(SceneObject target, Func<Vec> read, Action<Vec> write, Func<Vec, Vec> goalFrom, float duration, int axes)
        : base(target) => (_read, _write, _goalFrom, _duration, _axes) = (read, write, goalFrom, duration, axes);

    /// <summary>Jumps to a value at once and starts from there.</summary>
    public ValueTween From(Vec value)
    {
        _from = value;
        _write(value);
        return this;
    }

    public ValueTween From(float value) => From(_axes == 1 ? new Vec(value, 0) : Vec.All(value));

    /// <summary>Reads the duration as units per second.</summary>
    public ValueTween BySpeed()
    {
        _bySpeed = true;
        return this;
    }

    private protected override float? AdvancePass(float seconds)
    {
        var from = _from ??= _read();
        if (!_begun)
        {
            _begun = true;
            _to = _goalFrom(from);
            _duration = _bySpeed ? (_to - from).Length / _duration : _duration;
        }

        _time += seconds;
        var left = _time - _duration;
        var over = left >= -GameTime.Slack;
        var progress = over ? 1 : _time / _duration;
        _write(Vec.Lerp(from, _to, Curve.Apply(IsYoyo && Pass % 2 == 1 ? 1 - progress : progress)));
        _time = over ? 0 : _time;
        return over ? MathF.Max(left, 0) : null;
    }
}
