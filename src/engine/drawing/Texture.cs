using SkiaSharp;

namespace Mossbell.Engine;

/// <summary>A page of premultiplied RGBA pixels: a built atlas on disk, or a bitmap in memory.</summary>
public sealed class Texture : IShared
{
    private const long MostPixels = 4096 * 4096;

    private readonly string? _file;

    internal Texture(string file, int width, int height, bool mipmaps) => (_file, Width, Height, Mipmaps) = (file, width, height, mipmaps);

    internal Texture(SKBitmap bitmap) => (Bitmap, Width, Height) = (bitmap, bitmap.Width, bitmap.Height);

    public int Width { get; }

    public int Height { get; }

    public bool Mipmaps { get; }

    /// <summary>The atlas file that it is read from; null for a bitmap in memory.</summary>
    public string? File => _file;

    /// <summary>The pixels of a texture that lives in memory; null for one that is read from disk by <see cref="Decode()"/>.</summary>
    public SKBitmap? Bitmap { get; }

    /// <summary>The rows of <see cref="Bitmap"/> that changed since the host last took them.</summary>
    public (int From, int Before)? ChangedRows { get; set; }

    /// <summary>Decodes a PNG or JPEG; null when the bytes are no picture, or one with a side longer than <paramref name="largestSide"/>.</summary>
    public static Texture? FromBytes(byte[] bytes, int largestSide = int.MaxValue)
    {
        using var data = SKData.CreateCopy(bytes);
        return Decode(data, largestSide) is { } bitmap ? new Texture(bitmap) : null;
    }

    /// <summary>A copy of the pixels that the caller owns. Safe on any thread.</summary>
    public SKBitmap Decode()
    {
        using var data = _file is null ? null : SKData.Create(_file);
        return Bitmap?.Copy() ?? Decode(data) ?? throw new InvalidDataException($"The picture file {_file} can't be read.");
    }

    public byte[] ToPng()
    {
        using var bitmap = Decode();
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    internal static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The size is read from the header, so that a picture too large is refused before any pixel is unpacked.</summary>
    private static SKBitmap? Decode(SKData? data, int largestSide = int.MaxValue)
    {
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels || Math.Max(codec.Info.Width, codec.Info.Height) > largestSide)
        {
            return null;
        }

        var bitmap = NewBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
        {
            return bitmap;
        }

        bitmap.Dispose();
        return null;
    }
}
