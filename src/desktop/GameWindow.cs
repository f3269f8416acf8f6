using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>The window, and the loop that runs an app in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int MinWidth = 480;
    public const int MinHeight = 270;
    public const string FirstFrameLine = "The window is open.";
    public const string ConnectionLostLine = "The connection to the display was lost, and the game ends with it.";
    public const string Title = "Mossbell Diner";

    /// <summary>WM_CLASS, by which a desktop ties the window to its menu entry and its icon.</summary>
    public const string ClassName = "MossbellDiner";

    /// <summary>The game's icon, which the content build draws.</summary>
    public static readonly string IconFile = Path.Combine(ContentLibrary.Folder, "icon", "MossbellDiner.png");

    private const uint F11Symbol = 0xffc8;
    private const uint DownSymbol = 0xff54;

    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(200);

    /// <summary>Shows where a window of an extreme shape reaches past the backdrop.</summary>
    private static readonly Raylib_cs.Color Margin = new(0xfb, 0xe8, 0xc8);

    private readonly DrawList _frame = new();
    private readonly (int F11, int Down) _keyCodes;
    private volatile bool _quitAsked;
    private bool _shown;
    private App? _app;

    /// <param name="size">The window's inside; by default the largest 16:9 that fits the screen with room to spare.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        if (OperatingSystem.IsLinux() && X11.WhyNoWindow() is { } reason)
        {
            throw new StartupException(reason);
        }

        NativeHeap.GiveLargeBlocksBack();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        // Made hidden, so that the window manager first sees it with its name, icon, size and place, and the player
        // with its first picture.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(size?.Width ?? MinWidth, size?.Height ?? MinHeight, Title);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (OperatingSystem.IsLinux())
        {
            X11.WatchWindow(Title, () => _app?.Log.Warning(ConnectionLostLine));
            X11.SetClass(ClassName.ToLowerInvariant(), ClassName);
            X11.SetBackground(Margin.R, Margin.G, Margin.B);
            _keyCodes = (X11.KeyCode(F11Symbol), X11.KeyCode(DownSymbol));
        }

        SetIcon();
        Place(size);
        Mouse = new Mouse();
    }

    public GpuTextures Textures { get; } = new();

    public Mouse Mouse { get; }

    /// <summary>Told when the window goes to the background, and when it is back.</summary>
    public event Action<bool>? BackgroundChanged;

    public bool IsClosing => _quitAsked || X11.WindowGone || Raylib.WindowShouldClose();

    /// <summary>Minimised, or taken off the screen as on another workspace: either way nobody sees it.</summary>
    public static bool InBackground => Raylib.IsWindowMinimized() || X11.WindowOffScreen;

    /// <summary>The window's inside, in pixels.</summary>
    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Plays until the window is closed or the process is asked to end.</summary>
    public void Run(App app)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        Start(app);
        var (frameRate, last) = (0, Stopwatch.GetTimestamp());
        // A close waits once, for the player to read that the disk refuses the latest changes; a signal to end doesn't.
        while (!IsClosing || !(_quitAsked || app.MayClose()))
        {
            if (IsClosing && Raylib.IsWindowMinimized())
            {
                Raylib.RestoreWindow();
            }
            else if (InBackground && !IsClosing)
            {
                WaitInBackground(app);
                last = Stopwatch.GetTimestamp();
                continue;
            }

            if (frameRate != app.TargetFrameRate)
            {
                Raylib.SetTargetFPS(frameRate = app.TargetFrameRate);
            }

            TakeKeys();
            app.Screen.Resize(Size.Width, Size.Height);
            Mouse.Feed(app.Input);
            var now = Stopwatch.GetTimestamp();
            app.Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            Show(app);
        }
    }

    /// <summary>Opens the app's first scene and shows it.</summary>
    public void Start(App app)
    {
        _app = app;
        WarmUp.Begin(app);
        app.Screen.Resize(Size.Width, Size.Height);
        app.Start();

        // The first frame shows the game after its first update, as every later one does: what that update brings on
        // screen, the loading overlay's first texts among it, is made ready in the frame that may take its time.
        app.Step(1.0 / app.TargetFrameRate);
        app.Draw(_frame);
        foreach (var quad in _frame.Quads)
        {
            Textures.Prefetch(quad.Texture);
        }

        Textures.LoadAll();
        Textures.ReadyEveryKind();
        Show(_frame);
        app.Log.Info(FirstFrameLine);
    }

    /// <summary>Draws the app as it stands.</summary>
    public void Show(App app)
    {
        app.Draw(_frame);
        Show(_frame);
    }

    /// <summary>Draws the frame; the first time, it then shows the window with it.</summary>
    public void Show(DrawList frame)
    {
        Present(frame);
        if (!_shown)
        {
            // What is drawn in a hidden window isn't kept, so the frame is drawn again once the window is on the screen.
            _shown = true;
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            Present(frame);
        }
    }

    private void Present(DrawList frame)
    {
        var probe = _app?.Probe;
        var outer = probe?.Enter(FramePhase.Present);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Margin);
        QuadRenderer.Draw(frame, Textures);

        // Handed over here, so that the driver's drawing is timed apart, in the swap.
        Rlgl.DrawRenderBatchActive();
        probe?.Enter(FramePhase.Swap);
        Raylib.EndDrawing();
        Textures.EndFrame(probe);
        probe?.Enter(outer ?? FramePhase.Other);
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// The largest 16:9 inside whose window, with its frame, takes no more than about four fifths of the work area
    /// each way; never under the smallest size.
    /// </summary>
    public static (int Width, int Height) OpeningSize((int Width, int Height) workArea, WindowFrame frame)
    {
        var width = (workArea.Width * 4 / 5) - frame.Left - frame.Right;
        var height = (workArea.Height * 4 / 5) - frame.Top - frame.Bottom;
        width = Math.Min(width, height * 16 / 9);
        return width < MinWidth ? (MinWidth, MinHeight) : (width, width * 9 / 16);
    }

    /// <summary>Where the window's inside goes so that the window, frame and all, stands in the middle of the area, its title bar never above it.</summary>
    public static (int X, int Y) CentredPlace((int X, int Y, int Width, int Height) area, (int Width, int Height) size, WindowFrame frame) =>
        (area.X + Math.Max(0, (area.Width - size.Width - frame.Left - frame.Right) / 2) + frame.Left,
         area.Y + Math.Max(0, (area.Height - size.Height - frame.Top - frame.Bottom) / 2) + frame.Top);

    private static void Place((int Width, int Height)? asked)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (corner, screen) = (Raylib.GetMonitorPosition(monitor), (Width: Raylib.GetMonitorWidth(monitor), Height: Raylib.GetMonitorHeight(monitor)));
        if (screen.Width <= 0 || screen.Height <= 0)
        {
            Raylib.SetWindowSize(asked?.Width ?? 1280, asked?.Height ?? 720);
            return;
        }

        // The work area spans every monitor, so it is cut to this one.
        var area = ((int)corner.X, (int)corner.Y, screen.Width, screen.Height);
        var frame = default(WindowFrame);
        if (OperatingSystem.IsLinux())
        {
            area = X11.WorkArea() is { } work ? Overlap(area, work) : area;
            frame = X11.FrameExtents();
        }

        var size = asked ?? OpeningSize((area.Item3, area.Item4), frame);
        Raylib.SetWindowSize(size.Width, size.Height);
        var (x, y) = CentredPlace(area, size, frame);
        Raylib.SetWindowPosition(x, y);
    }

    private static (int X, int Y, int Width, int Height) Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b)
    {
        var (left, top) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, bottom) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
        return right > left && bottom > top ? (left, top, right - left, bottom - top) : a;
    }

    // The taskbar's and the window manager's, at the sizes that they show.
    private static void SetIcon()
    {
        if (!File.Exists(IconFile))
        {
            return;
        }

        var icon = Raylib.LoadImage(IconFile);
        var sizes = new[] { 256, 128, 64, 48, 32, 16 };
        var images = new Raylib_cs.Image[sizes.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            images[i] = Raylib.ImageCopy(icon);
            Raylib.ImageFormat(ref images[i], PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageResize(ref images[i], sizes[i], sizes[i]);
        }

        fixed (Raylib_cs.Image* first = images)
        {
            Raylib.SetWindowIcons(first, images.Length);
        }

        foreach (var image in images)
        {
            Raylib.UnloadImage(image);
        }

        Raylib.UnloadImage(icon);
    }

    // Keys are taken from queues, because a quick press begins and ends between two frames.
    private void TakeKeys()
    {
        if (OperatingSystem.IsLinux())
        {
            while (X11.KeyPresses.TryDequeue(out var code))
            {
                Press(code == _keyCodes.F11 ? KeyboardKey.F11 : code == _keyCodes.Down ? KeyboardKey.Down : KeyboardKey.Null);
            }

            return;
        }

        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            Press(key);
        }
    }

    private static void Press(KeyboardKey key)
    {
        if (key == KeyboardKey.Down)
        {
            Ambient.Input.QueueDownArrow();
        }
        else if (key == KeyboardKey.F11 && !(OperatingSystem.IsLinux() && X11.ToggleFullScreen()))
        {
            // Raylib's own full screen, where no window manager can do it. Raylib makes it topmost, which would keep every
            // other window behind it.
            Raylib.ToggleBorderlessWindowed();
            Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
        }
    }

    private void WaitInBackground(App app)
    {
        app.IsMinimised = true;
        BackgroundChanged?.Invoke(true);
        while (InBackground && !IsClosing)
        {
            Thread.Sleep(BackgroundNap);
            Raylib.PollInputEvents();
        }

        BackgroundChanged?.Invoke(false);
        app.IsMinimised = false;
    }

    private void AskToQuit(PosixSignalContext signal) => signal.Cancel = _quitAsked = true;
}
