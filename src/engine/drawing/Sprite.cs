using System.Collections;
using SkiaSharp;

namespace Mossbell.Engine;

/// <summary>A picture: a region of a texture, with its size in canvas units.</summary>
public sealed class Sprite : IShared
{
    private static readonly Sprite Blank = new(new Texture(Texture.NewBitmap(1, 1)));

    private BitArray? _solid;
    private float _solidThreshold;

    /// <summary>A whole texture, one canvas unit to the pixel.</summary>
    public Sprite(Texture texture)
        : this("", texture, SKRectI.Create(texture.Width, texture.Height), Rect.Around(Vec.Zero, (texture.Width, texture.Height)), default)
    {
    }

    internal Sprite(string path, Texture texture, SKRectI pixels, Rect box, Vec border)
    {
        (Path, Texture, Pixels, Box, Border) = (path, texture, pixels, box, border);
        var (width, height) = ((float)texture.Width, (float)texture.Height);
        Uv = new Rect(pixels.Left / width, pixels.Bottom / height, pixels.Right / width, pixels.Top / height);
    }

    public static Sprite White { get; } = CreateWhite();

    public string Path { get; }

    /// <summary>The last step of the resource path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public Texture Texture { get; }

    public Vec Size => Box.Size;

    /// <summary>The picture's rectangle about the origin of its drawing, y up.</summary>
    public Rect Box { get; }

    /// <summary>The width and height of the nine-slice corners, which keep their size when the picture is stretched.</summary>
    public Vec Border { get; }

    /// <summary>Texture coordinates; v runs down the texture, so Bottom is the greater.</summary>
    internal Rect Uv { get; }

    private SKRectI Pixels { get; }

    /// <summary>The picture at a resource path, or a blank one, with an error, when there is none.</summary>
    public static Sprite Load(string path)
    {
        if (!Application.Content.Sprites.TryGetValue(path, out var sprite))
        {
            Log.Missing("picture", path);
            return Blank;
        }

        Application.Host.Textures?.Keep(sprite.Texture);
        return sprite;
    }

    public static bool Exists(string path) => Application.Content.Sprites.ContainsKey(path);

    /// <summary>Every picture whose path begins with the folder, in the order of their paths.</summary>
    public static List<Sprite> LoadAll(string folder) =>
    [
        .. Application.Content.Sprites.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal).Select(Load),
    ];

    /// <summary>Whether the pixel at a share of the width and height (y up) is at least that opaque.</summary>
    internal bool IsSolidAt(Vec share, float threshold)
    {
        if (_solid is null || _solidThreshold != threshold)
        {
            (_solid, _solidThreshold) = (ReadMask(threshold), threshold);
        }

        var x = Math.Clamp((int)(share.X * Pixels.Width), 0, Pixels.Width - 1);
        var y = Math.Clamp((int)((1 - share.Y) * Pixels.Height), 0, Pixels.Height - 1);
        return _solid[(y * Pixels.Width) + x];
    }

    private static Sprite CreateWhite()
    {
        var bitmap = Texture.NewBitmap(1, 1);
        bitmap.Erase(SKColors.White);
        return new Sprite(new Texture(bitmap));
    }

    private BitArray ReadMask(float threshold)
    {
        using var bitmap = Texture.Decode();
        var bytes = bitmap.GetPixelSpan();
        var mask = new BitArray(Pixels.Width * Pixels.Height);
        for (var i = 0; i < mask.Length; i++)
        {
            var pixel = ((Pixels.Top + (i / Pixels.Width)) * Texture.Width) + Pixels.Left + (i % Pixels.Width);
            mask[i] = bytes[(pixel * 4) + 3] >= threshold * 255;
        }

        return mask;
    }
}
