using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>A page's pixels ready for the GPU, its smaller levels included: a software driver takes far longer to make those.</summary>
internal static unsafe class DecodedPage
{
    /// <summary>Safe on any thread. The result goes to <see cref="Free"/>.</summary>
    public static Raylib_cs.Image Of(Texture texture)
    {
        var levels = Levels(texture.Width, texture.Height, texture.Mipmaps);
        var count = levels.Sum(level => level.Width * level.Height);
        var data = NativeMemory.Alloc((nuint)count, sizeof(uint));
        var pixels = new Span<uint>(data, count);
        using (var bitmap = texture.Decode())
        {
            MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(pixels);
        }

        foreach (var (large, small) in levels.Zip(levels.Skip(1)))
        {
            Halve(pixels, large, pixels = pixels[(large.Width * large.Height)..], small);
        }

        return PageOf(data, levels);
    }

    /// <summary>A page of clear pixels, its smaller levels included when asked for.</summary>
    public static Raylib_cs.Image Clear(int width, int height, bool mipmaps)
    {
        var levels = Levels(width, height, mipmaps);
        return PageOf(NativeMemory.AllocZeroed((nuint)levels.Sum(level => level.Width * level.Height), sizeof(uint)), levels);
    }

    public static void Free(Raylib_cs.Image page) => NativeMemory.Free(page.Data);

    private static List<(int Width, int Height)> Levels(int width, int height, bool mipmaps)
    {
        List<(int Width, int Height)> levels = [(width, height)];
        while (mipmaps && levels[^1] is var (last, lastHeight) && last * lastHeight > 1)
        {
            levels.Add((Math.Max(1, last / 2), Math.Max(1, lastHeight / 2)));
        }

        return levels;
    }

    private static Raylib_cs.Image PageOf(void* data, List<(int Width, int Height)> levels) =>
        new() { Data = data, Width = levels[0].Width, Height = levels[0].Height, Mipmaps = levels.Count, Format = PixelFormat.UncompressedR8G8B8A8 };

    private static void Halve(ReadOnlySpan<uint> from, (int Width, int Height) large, Span<uint> to, (int Width, int Height) small)
    {
        var (right, below) = (large.Width > 1 ? 1 : 0, large.Height > 1 ? large.Width : 0);
        for (var y = 0; y < small.Height; y++)
        {
            // With an odd side, the small level still has to span the whole of the large one.
            var row = (int)MathF.Round(y * (large.Height - 2f) / Math.Max(1, small.Height - 1)) * large.Width;
            for (var x = 0; x < small.Width; x++)
            {
                var at = row + (int)MathF.Round(x * (large.Width - 2f) / Math.Max(1, small.Width - 1));
                to[(y * small.Width) + x] = Mean(Mean(from[at], from[at + right]), Mean(from[at + below], from[at + below + right]));
            }
        }
    }

    // The mean of all four channels at once.
    private static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xfefefefe) >> 1);
}
