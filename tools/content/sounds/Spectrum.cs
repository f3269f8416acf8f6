/*
 * Measures how much of a stereo sound's power lies above a given frequency. PowerAbove moves a
 * tapered window over the summed channels in steps of half its length, has Transform turn each
 * window into its spectrum in place, and adds up the squared magnitudes.
 */
using System.Numerics;

namespace Mossbell.Content;

/// <summary>How a sound's power spreads over the frequencies, averaged over windows of a tenth of a second.</summary>
internal static class Spectrum
{
    /// <summary>
    /// Has to be a power of two, since Transform halves it all the way down.
    /// </summary>
    private const int Size = 4096;

    /// <summary>The share of the power of the channels' sum above a frequency, from 0 to 1.</summary>
    public static float PowerAbove(float hertz, float[] left, float[] right)
    {
        var (above, total) = (0.0, 0.0);
        // Rounded up, so the first bin counted lies at or above the frequency: 1000 Hz gives 92.9,
        // so bin 93.
        var first = (int)MathF.Ceiling(hertz * Size / SoundBuilder.SampleRate);
        var bins = new Complex[Size];
        var window = Enumerable.Range(0, Size).Select(i => 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / Size))).ToArray();
        // The left channel sets the length, so the right must be at least as long. A sound under
        // 4096 samples has no window and gives 0.
        for (var start = 0; start + Size <= left.Length; start += Size / 2)
        {
            for (var i = 0; i < Size; i++)
            {
                bins[i] = window[i] * (left[start + i] + right[start + i]);
            }

            Transform(bins);
            for (var bin = 1; bin < Size / 2; bin++)
            {
                var power = bins[bin].Magnitude * bins[bin].Magnitude;
                total += power;
                above += bin >= first ? power : 0;
            }
        }

        return total == 0 ? 0 : (float)(above / total);
    }

    // An in-place radix-2 fast Fourier transform.
    private static void Transform(Complex[] values)
    {
        // Bit-reversed order is what the passes below start from. j is i with its bits reversed,
        // and i < j swaps each pair once.
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }

        for (var length = 2; length <= values.Length; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < values.Length; start += length)
            {
                var turn = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (values[start + k], values[start + k + (length / 2)] * turn);
                    values[start + k] = even + odd;
                    values[start + k + (length / 2)] = even - odd;
                    turn *= step;
                }
            }
        }
    }
}
