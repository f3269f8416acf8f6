using System.Numerics;
using Mossbell.Game;
using Raylib_cs;
using SkiaSharp;

namespace Mossbell.Desktop;

/// <summary>A plain window that says why the game can't start, for a player who started it without a terminal to read.</summary>
public static unsafe class RefusalWindow
{
    private const int Width = 640;
    private const int Margin = 36;
    private const float TextSize = 21;
    private const float SmallestTextSize = 13;
    private const float LineSpacing = 30 / TextSize;
    private const float ButtonTextSize = 28;

    /// <summary>Kept free of the screen's height for a title bar and a panel, and of its width for a frame.</summary>
    private const int ScreenRoom = 96;

    private static readonly SKRect Button = SKRect.Create(-90, 0, 180, 64);

    private static readonly SKColor Paper = SKColor.Parse("#fffdf7");
    private static readonly SKColor Ink = SKColor.Parse("#5b3a32");
    private static readonly SKColor Green = SKColor.Parse("#6fcf6a");
    private static readonly SKColor Lip = SKColor.Parse("#4fae4b");

    /// <summary>
    /// Shows the reason, in the language that the game would speak, until the player closes the window or presses OK.
    /// Without a display it does nothing.
    /// </summary>
    /// <param name="refusal">Why the game can't start.</param>
    /// <param name="languageTag">The language that the game would speak.</param>
    /// <param name="shown">Hears what the window says, once it is open.</param>
    public static void Show(StartupException refusal, string languageTag, Action<string>? shown = null)
    {
        if (OperatingSystem.IsLinux() && X11.WhyNoWindow() is not null)
        {
            return;
        }

        var language = LanguageTags.Parse(languageTag);
        var (title, reason, ok) = Refusals.Say(refusal, language);

        // Opened hidden, to learn the screen's size before the window takes its own.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, 200, title);
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        var monitor = Raylib.GetCurrentMonitor();
        var screen = (Width: Raylib.GetMonitorWidth(monitor), Height: Raylib.GetMonitorHeight(monitor));
        using var picture = Picture(reason, ok, language, screen.Width > 0 && screen.Height > 0 ? screen : (int.MaxValue, int.MaxValue), out var okArea);
        Raylib.SetWindowSize(picture.Width, picture.Height);
        if (screen.Width > 0 && screen.Height > 0)
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            var (x, y) = GameWindow.CentredPlace(((int)corner.X, (int)corner.Y, screen.Width, screen.Height), (picture.Width, picture.Height), default);
            Raylib.SetWindowPosition(x, y);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        shown?.Invoke($"{title}: {reason}");
        Raylib.SetTargetFPS(30);
        WindowEvents.Watch();

        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)picture.GetPixels(),
            Width = picture.Width,
            Height = picture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        while (!Raylib.WindowShouldClose() && !IsDismissed(okArea))
        {
            Raylib.SetMouseCursor(Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), okArea) ? MouseCursor.PointingHand : MouseCursor.Default);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(Paper.Red, Paper.Green, Paper.Blue, Paper.Alpha));
            Raylib.DrawTextureV(texture, Vector2.Zero, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }

        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    // Presses are taken from the queues, because a quick one begins and ends between two frames.
    private static bool IsDismissed(Rectangle okArea)
    {
        var dismissed = Raylib.IsMouseButtonReleased(MouseButton.Left) && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), okArea);
        while (WindowEvents.LeftButton.TryDequeue(out var seen))
        {
            dismissed |= !seen.Down && Raylib.CheckCollisionPointRec(seen.Position, okArea);
        }

        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            dismissed |= key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space;
        }

        return dismissed;
    }

    /// <summary>
    /// The window's picture: the reason, broken into lines, over the OK button, whose place it gives. It keeps within a
    /// screen of <paramref name="screen"/>: a long reason is written smaller, and one that still doesn't fit is cut short.
    /// </summary>
    public static SKBitmap Picture(string reason, string ok, SystemLanguage language, (int Width, int Height) screen, out Rectangle okArea)
    {
        var width = Math.Max(Math.Min(Width, screen.Width - ScreenRoom), (2 * Margin) + (int)Button.Width);
        var tallest = (float)screen.Height - ScreenRoom;
        var size = TextSize;
        var lines = Wrap(reason, size, width - (2 * Margin), language);
        while (HeightOf(lines.Count, size) > tallest && size > SmallestTextSize)
        {
            size--;
            lines = Wrap(reason, size, width - (2 * Margin), language);
        }

        var fitting = Math.Max(1, (int)((tallest - HeightOf(0, size)) / (size * LineSpacing)));
        if (lines.Count > fitting)
        {
            lines = [.. lines.Take(fitting - 1), CutShort(lines[fitting - 1], size, width - (2 * Margin), language)];
        }

        var lineHeight = size * LineSpacing;
        var buttonTop = Margin + (lineHeight * (lines.Count + 1.5f));
        var button = SKRect.Create((width / 2) + Button.Left, buttonTop, Button.Width, Button.Height);
        okArea = new Rectangle(button.Left, button.Top, button.Width, button.Height);
        var bitmap = new SKBitmap(width, (int)(button.Bottom + Margin), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, line) in lines.Index())
        {
            Draw(canvas, line, Margin, Margin + (lineHeight * (index + 1)), size, ink, language);
        }

        // A chunky green button with a darker lip, as in the game.
        using var lip = new SKPaint { Color = Lip, IsAntialias = true };
        using var green = new SKPaint { Color = Green, IsAntialias = true };
        using var outline = new SKPaint { Color = Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        var face = new SKRect(button.Left, button.Top, button.Right, button.Bottom - 8);
        canvas.DrawRoundRect(button, 20, 20, lip);
        canvas.DrawRoundRect(face, 20, 20, green);
        canvas.DrawRoundRect(button, 20, 20, outline);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var edge = new SKPaint { Color = Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 5, StrokeJoin = SKStrokeJoin.Round };
        var okX = face.MidX - (Measure(ok, ButtonTextSize, language) / 2);
        Draw(canvas, ok, okX, face.MidY + 10, ButtonTextSize, edge, language);
        Draw(canvas, ok, okX, face.MidY + 10, ButtonTextSize, white, language);
        return bitmap;
    }

    /// <summary>
    /// The text cut where the face that draws it changes. The game's own faces come first, so the window looks the same
    /// everywhere, even where the system has no face of that name, and a path in any script is drawn whole.
    /// </summary>
    public static List<(string Text, SKTypeface Face)> Runs(string text, SystemLanguage language)
    {
        var runs = new List<(string Text, SKTypeface Face)>();
        foreach (var rune in text.EnumerateRunes())
        {
            var face = Fonts.TypefaceFor(rune, language) ?? SKTypeface.Default;
            if (runs is [.., var last] && last.Face == face)
            {
                runs[^1] = (last.Text + rune, face);
            }
            else
            {
                runs.Add((rune.ToString(), face));
            }
        }

        return runs;
    }

    private static float HeightOf(int lines, float size) => Margin + (size * LineSpacing * (lines + 1.5f)) + Button.Height + Margin;

    private static string CutShort(string line, float size, float width, SystemLanguage language)
    {
        while (line.Length > 0 && Measure(line + "…", size, language) > width)
        {
            line = line[..^1];
        }

        return line + "…";
    }

    private static float Measure(string text, float size, SystemLanguage language) => Runs(text, language).Sum(run =>
    {
        using var font = new SKFont(run.Face, size);
        return font.MeasureText(run.Text);
    });

    private static void Draw(SKCanvas canvas, string text, float x, float y, float size, SKPaint paint, SystemLanguage language)
    {
        foreach (var run in Runs(text, language))
        {
            using var font = new SKFont(run.Face, size);
            canvas.DrawText(run.Text, x, y, SKTextAlign.Left, font, paint);
            x += font.MeasureText(run.Text);
        }
    }

    /// <summary>Breaks at spaces, and inside a word, such as a long path, that is wider than a line.</summary>
    private static List<string> Wrap(string text, float size, float width, SystemLanguage language)
    {
        var lines = new List<string> { "" };
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var joined = lines[^1].Length == 0 ? word : lines[^1] + " " + word;
            if (Measure(joined, size, language) <= width)
            {
                lines[^1] = joined;
                continue;
            }

            if (lines[^1].Length > 0)
            {
                lines.Add("");
            }

            foreach (var letter in word)
            {
                if (lines[^1].Length > 0 && Measure(lines[^1] + letter, size, language) > width)
                {
                    lines.Add("");
                }

                lines[^1] += letter;
            }
        }

        return lines;
    }
}
