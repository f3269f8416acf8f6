using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>The window, and the loop that runs an app in it.</summary>
public sealed class GameWindow : IDisposable
{
    public const int MinWidth = 480;
    public const int MinHeight = 270;
    public const string FirstFrameLine = "The window is open.";

    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(200);

    /// <summary>Shows where a window of an extreme shape reaches past the backdrop.</summary>
    private static readonly Raylib_cs.Color Margin = new(0xfb, 0xe8, 0xc8);

    private readonly DrawList _frame = new();
    private volatile bool _quitAsked;
    private App? _app;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow((int Width, int Height) size)
    {
        if (OperatingSystem.IsLinux() && X11.WhyNoWindow() is { } reason)
        {
            throw new StartupException(reason);
        }

        NativeHeap.GiveLargeBlocksBack();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, "Mossbell Diner");
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Mouse = new Mouse();
    }

    public GpuTextures Textures { get; } = new();

    public Mouse Mouse { get; }

    public bool IsClosing => _quitAsked || Raylib.WindowShouldClose();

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
            else if (Raylib.IsWindowMinimized())
            {
                WaitInBackground(app);
                last = Stopwatch.GetTimestamp();
                continue;
            }

            if (frameRate != app.TargetFrameRate)
            {
                Raylib.SetTargetFPS(frameRate = app.TargetFrameRate);
            }

            if (Raylib.IsKeyPressed(KeyboardKey.Down))
            {
                Ambient.Input.QueueDownArrow();
            }

            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                Raylib.ToggleBorderlessWindowed();
            }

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

    public void Show(DrawList frame)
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

    private void WaitInBackground(App app)
    {
        app.IsMinimised = true;
        while (Raylib.IsWindowMinimized() && !IsClosing)
        {
            Thread.Sleep(BackgroundNap);
            Raylib.PollInputEvents();
        }

        app.IsMinimised = false;
    }

    private void AskToQuit(PosixSignalContext signal) => signal.Cancel = _quitAsked = true;
}
