namespace Mossbell.Content;

/// <summary>The samples of a sound being rendered: two channels, which stay one while nothing is panned.</summary>
internal sealed class Mix
{
    private float[] _left = [];
    private float[] _right = [];
    private int _length;

    public bool IsStereo { get; private set; }

    /// <summary>Makes room for samples up to <paramref name="end"/>.</summary>
    public void Reach(int end)
    {
        if (end > _left.Length)
        {
            var room = Math.Max(end, 2 * _left.Length);
            Array.Resize(ref _left, room);
            Array.Resize(ref _right, room);
        }

        _length = Math.Max(_length, end);
    }

    public void Add(int index, float sample, (float Left, float Right) gains)
    {
        _left[index] += sample * gains.Left;
        _right[index] += sample * gains.Right;
        IsStereo |= gains.Left != gains.Right;
    }

    /// <param name="loop">The frames of a loop, into whose start what rings on past its end is folded, so that it has no seam.</param>
    public float[][] Channels(int? loop) => [.. (IsStereo ? [_left, _right] : new[] { _left }).Select(channel => Folded(channel, loop))];

    private float[] Folded(float[] channel, int? loop) =>
        loop is { } length ? SoundBuilder.Wrap(new ArraySegment<float>(channel, 0, _length), length) : channel[.._length];
}
