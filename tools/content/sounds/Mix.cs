namespace Mossbell.Content;

/// <summary>The samples of a sound being rendered: two channels, which stay one while nothing is panned.</summary>
internal sealed class Mix
{
    private readonly List<float> _left = [];
    private readonly List<float> _right = [];

    public bool IsStereo { get; private set; }

    /// <summary>The gains of each channel for a place from -1 (left) to 1 (right); in the middle, each is 1.</summary>
    public static (float Left, float Right) Panned(float pan) =>
        pan == 0 ? (1, 1) : (MathF.Cos((pan + 1) * MathF.PI / 4) * MathF.Sqrt(2), MathF.Sin((pan + 1) * MathF.PI / 4) * MathF.Sqrt(2));

    /// <summary>Makes room for samples up to <paramref name="end"/>.</summary>
    public void Reach(int end)
    {
        _left.AddRange(new float[Math.Max(0, end - _left.Count)]);
        _right.AddRange(new float[Math.Max(0, end - _right.Count)]);
    }

    public void Add(int index, float sample, (float Left, float Right) gains)
    {
        _left[index] += sample * gains.Left;
        _right[index] += sample * gains.Right;
        IsStereo |= gains.Left != gains.Right;
    }

    /// <param name="loop">The frames of a loop, into whose start what rings on past its end is folded, so that it has no seam.</param>
    public float[][] Channels(int? loop) => [.. (IsStereo ? [_left, _right] : new[] { _left }).Select(channel => Folded(channel, loop))];

    private static float[] Folded(List<float> channel, int? loop)
    {
        if (loop is not { } length)
        {
            return [.. channel];
        }

        var folded = new float[length];
        for (var i = 0; i < channel.Count; i++)
        {
            folded[i % length] += channel[i];
        }

        return folded;
    }
}
