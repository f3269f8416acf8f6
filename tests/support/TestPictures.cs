using SkiaSharp;

namespace Mossbell.Tests;

/// <summary>Pictures for a <see cref="LoopbackServer"/> to hand out. Tests tell them apart by their size.</summary>
public static class TestPictures
{
    public static Reply Square(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Reply(png.ToArray());
    }
}
