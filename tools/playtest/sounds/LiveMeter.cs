using Mossbell.Content;

namespace Mossbell.Playtest;

/// <summary>Measures a stereo recording as the content build measures a clip, between any two of its frames.</summary>
internal sealed class LiveMeter
{
    private readonly int _hop;

    // The weighted power of each hop of 100 ms, both channels summed.
    private readonly double[] _hops;

    public LiveMeter(float[] stereo, int rate = Recorder.Rate)
    {
        var frames = stereo.Length / 2;
        _hop = rate / 10;
        _hops = new double[(frames / _hop) + 1];
        for (var channel = 0; channel < 2; channel++)
        {
            var weighted = Loudness.KWeighted([.. Enumerable.Range(0, frames).Select(frame => stereo[(2 * frame) + channel])], rate);
            for (var i = 0; i < frames; i++)
            {
                _hops[i / _hop] += (double)weighted[i] * weighted[i] / (4 * _hop);
            }
        }
    }

    /// <summary>The loudness of the blocks that begin from the first frame to the last, without silence and the much quieter moments.</summary>
    public double Integrated(long from, long to) => Loudness.Gated(Blocks(from, to)) ?? double.NegativeInfinity;

    /// <summary>The loudest block that begins between the two frames.</summary>
    public double Loudest(long from, long to) => Blocks(from, to).Select(power => (double)Loudness.Lufs(power)).DefaultIfEmpty(double.NegativeInfinity).Max();

    private IEnumerable<double> Blocks(long from, long to)
    {
        for (var hop = (int)(from / _hop); hop + 4 <= _hops.Length && hop <= to / _hop; hop++)
        {
            yield return _hops[hop] + _hops[hop + 1] + _hops[hop + 2] + _hops[hop + 3];
        }
    }
}
