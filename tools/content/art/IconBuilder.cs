using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Mossbell.Content;

/// <summary>
/// Draws the game's icon, <c>content/icon/*.svg</c> on a square canvas, for each system: a PNG for the window and the
/// Linux menu, an .ico for the Windows executable and an .icns for the macOS app.
/// </summary>
internal static class IconBuilder
{
    public const int WindowSize = 256;

    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // PNG-coded kinds, each with its size in pixels.
    private static readonly (string Kind, int Size)[] MacSizes = [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static void Build(ContentBuild build)
    {
        foreach (var file in build.Sources("icon", "*.svg"))
        {
            var (name, svg) = (build.NameOf("icon", file), File.ReadAllText(file));
            build.Make($"icon/{name}.png", svg, path => File.WriteAllBytes(path, Png(svg, WindowSize)));
            build.Make($"icon/{name}.ico", svg, path => File.WriteAllBytes(path, Ico(svg)));
            build.Make($"icon/{name}.icns", svg, path => File.WriteAllBytes(path, Icns(svg)));
        }
    }

    /// <summary>A directory of sizes, each a PNG, as Windows reads them since Vista.</summary>
    public static byte[] Ico(string svg)
    {
        var images = WindowsSizes.Select(size => Png(svg, size)).ToList();
        var header = new byte[6 + (16 * images.Count)];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Count);
        var offset = header.Length;
        for (var i = 0; i < images.Count; i++)
        {
            var entry = header.AsSpan(6 + (16 * i));
            entry[0] = entry[1] = (byte)(WindowsSizes[i] % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            offset += images[i].Length;
        }

        return [.. header, .. images.SelectMany(image => image)];
    }

    /// <summary>The kind and length of the whole, then of each size: its kind, its length with these eight bytes, and a PNG.</summary>
    public static byte[] Icns(string svg)
    {
        var body = new List<byte>();
        foreach (var (kind, size) in MacSizes)
        {
            var png = Png(svg, size);
            var head = new byte[8];
            System.Text.Encoding.ASCII.GetBytes(kind).CopyTo(head, 0);
            BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(4), (uint)(png.Length + 8));
            body.AddRange(head);
            body.AddRange(png);
        }

        var whole = new byte[8];
        "icns"u8.CopyTo(whole);
        BinaryPrimitives.WriteUInt32BigEndian(whole.AsSpan(4), (uint)(body.Count + 8));
        return [.. whole, .. body];
    }

    public static byte[] Png(string svg, int size)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException("The icon is no SVG that can be drawn.");
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
