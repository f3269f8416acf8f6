namespace Mossbell.Playtest;

/// <summary>Measures a stereo recording as broadcast meters do: K-weighted, in blocks of 400 ms every 100 ms.</summary>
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
            var (shelf, bass) = (Filter.Shelf(rate), Filter.Bass(rate));
            for (var i = 0; i < frames; i++)
            {
                var weighted = bass.Run(shelf.Run(stereo[(2 * i) + channel]));
                _hops[i / _hop] += weighted * weighted / (4 * _hop);
            }
        }
    }

    /// <summary>The loudness of the blocks that begin from the first frame to the last, without silence and the much quieter moments.</summary>
    public double Integrated(long from, long to)
    {
        var blocks = Blocks(from, to).Where(power => Lufs(power) > -70).ToList();
        if (blocks.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var gate = Lufs(blocks.Average()) - 10;
        return Lufs(blocks.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>The loudest block that begins between the two frames.</summary>
    public double Loudest(long from, long to) => Blocks(from, to).Select(Lufs).DefaultIfEmpty(double.NegativeInfinity).Max();

    private static double Lufs(double power) => power > 0 ? -0.691 + (10 * Math.Log10(power)) : double.NegativeInfinity;

    private IEnumerable<double> Blocks(long from, long to)
    {
        for (var hop = (int)(from / _hop); hop + 4 <= _hops.Length && hop <= to / _hop; hop++)
        {
            yield return _hops[hop] + _hops[hop + 1] + _hops[hop + 2] + _hops[hop + 3];
        }
    }

    private sealed class Filter(double[] c)
    {
        private double _x1, _x2, _y1, _y2;

        // A lift of 4 dB above 1.5 kHz, as the head gives, and a cut of the lowest bass: the loudness standard's weighting at any rate.
        public static Filter Shelf(int rate)
        {
            var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
            var (q, high) = (0.7071752369554196, Math.Pow(10, 3.999843853973347 / 20));
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + (k / q) + (k * k);
            return new([(high + (band * k / q) + (k * k)) / a0, 2 * ((k * k) - high) / a0, (high - (band * k / q) + (k * k)) / a0, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0]);
        }

        public static Filter Bass(int rate)
        {
            var (k, q) = (Math.Tan(Math.PI * 38.13547087602444 / rate), 0.5003270373238773);
            var a0 = 1 + (k / q) + (k * k);
            return new([1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0]);
        }

        public double Run(double x)
        {
            var y = (c[0] * x) + (c[1] * _x1) + (c[2] * _x2) - (c[3] * _y1) - (c[4] * _y2);
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
