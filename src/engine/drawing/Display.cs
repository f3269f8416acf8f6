namespace Mossbell.Engine;

/// <summary>The window's size, and how the canvas maps onto it. Screen points are pixels from the bottom left.</summary>
public sealed class Display
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    public int Width { get; private set; } = (int)ReferenceWidth;

    public int Height { get; private set; } = (int)ReferenceHeight;

    /// <summary>The pixels that no notch or rounded corner hides: all of them, in a window.</summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Pixels to the canvas unit. Wide windows match the reference height and narrow ones its width.</summary>
    public float Scale
    {
        get
        {
            var (byWidth, byHeight) = (Width / ReferenceWidth, Height / (Scaler?.LeastHeight ?? ReferenceHeight));
            return Scaler?.Match is { } match ? float.Lerp(byWidth, byHeight, match) : MathF.Min(byWidth, byHeight);
        }
    }

    /// <summary>The part of the canvas that the window shows.</summary>
    public Rect Bounds => Rect.Around(Vec.Zero, new Vec(Width, Height) / Scale);

    internal CanvasScaler? Scaler { get; set; }

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    public Vec ToCanvas(Vec screenPoint) => (screenPoint - (Width / 2f, Height / 2f)) / Scale;

    public Vec ToScreen(Vec canvasPoint) => (canvasPoint * Scale) + (Width / 2f, Height / 2f);

    /// <summary>A picture of the whole screen as it stands.</summary>
    public Texture Capture()
    {
        var list = new DrawList();
        Application.Draw(list);
        return new Texture(SoftwarePainter.Paint(list, Width, Height));
    }
}
