namespace Mossbell.Engine;

/// <summary>One run of a game: its services and its frame loop. The host calls <see cref="Step"/> and <see cref="Draw"/>.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? _current;

    private readonly DataFolderLock _folderLock;
    private readonly DrawList _unseen = new();
    private bool _paused;
    private bool _toldOfUnsaved;
    private double _heldSeconds;

    /// <exception cref="StartupException">The data folder or the built content can't be used.</exception>
    public App(GameDefinition game, IHost host)
    {
        Game = game;
        Host = host;
        Content = ContentLibrary.Shared;
        _folderLock = new DataFolderLock(host.Device.DataFolder);
        Log = new GameLog(host);
        Time = new GameTime(host.Clock);
        Rng = new RandomSource(host.Seed);
        CosmeticRng = new RandomSource(host.Seed);
        Settings = ServiceSettings.Load(host.Device.DataFolder, Log);
        Web = new WebAccess(host);
        Templates = new TemplateRegistry(game.Templates);
        try
        {
            Prefs = new PreferenceStore(host.Device.DataFolder, Log, _folderLock.TakeAgain);
        }
        catch (StartupException)
        {
            _folderLock.Dispose();
            throw;
        }

        _current = this;
    }

    public static App Current
    {
        get => _current ?? throw new InvalidOperationException("No app is running on this thread.");
        internal set => _current = value;
    }

    public GameDefinition Game { get; }

    public IHost Host { get; }

    public GameLog Log { get; }

    public GameTime Time { get; }

    public RandomSource Rng { get; }

    /// <summary>For particles and shakes, which must not disturb the numbers that a level draws.</summary>
    internal RandomSource CosmeticRng { get; }

    public PreferenceStore Prefs { get; }

    public ServiceSettings Settings { get; }

    public WebAccess Web { get; }

    public TemplateRegistry Templates { get; }

    public SceneStage Scenes { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public Display Screen { get; } = new();

    public PointerInput Input { get; } = new();

    public AudioMixer Audio { get; } = new();

    public TermTables Terms { get; } = new();

    public NotificationHub Notifications { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>A benchmark's ear on the phases of each frame.</summary>
    public IFrameProbe? Probe { get; set; }

    /// <summary>The host has taken the app off the screen, and runs no frames.</summary>
    public bool IsMinimised
    {
        get;
        set
        {
            field = value;
            ReportPause();
            if (value)
            {
                Prefs.Flush();
            }
        }
    }

    /// <summary>Something else fills the screen, as an advert does on Android. Frames go on.</summary>
    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            ReportPause();
        }
    }

    internal ContentLibrary Content { get; }

    internal LifeCycle LifeCycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal SceneSorter Sorter { get; } = new();

    internal GlyphAtlas Glyphs { get; } = new();

    /// <summary>Opens the first scene.</summary>
    public void Start()
    {
        Scenes.Load(0);
        Scenes.Advance();
    }

    /// <summary>Does ahead, on any thread, what would otherwise hold up the first frame that needs it.</summary>
    public void WarmUp()
    {
        _ = Templates.Paths;
        Content.ReadAllRigs();
        Fonts.ReportLanguageFaces(Log);
    }

    /// <summary>
    /// Runs one frame, <paramref name="seconds"/> of real time after the previous one. While an arrived scene is still
    /// starting, a frame only goes on with that, and its seconds go to the next frame that the game sees.
    /// </summary>
    public void Step(double seconds)
    {
        if (Scenes.IsStarting)
        {
            _heldSeconds += seconds;
            Enter(FramePhase.Update);
            Scenes.ContinueStarting();
            Enter(FramePhase.Other);
            return;
        }

        Time.Advance(seconds + _heldSeconds);
        _heldSeconds = 0;
        Enter(FramePhase.Update);
        Input.Dispatch();
        LifeCycle.Update();
        Scheduler.Run();
        Tweens.Advance();
        LifeCycle.LateUpdate();
        Scheduler.RunEndOfFrame();
        LifeCycle.DestroyDoomed();
        Scenes.Advance();
        Enter(FramePhase.Other);
        Audio.Update();
        Prefs.EndFrame(Time.RealElapsed);
    }

    public void Draw(DrawList list)
    {
        // Nothing is drawn of a scene before it has started. The old frame stays up, unless the window has changed size.
        if (Scenes.IsStarting)
        {
            if (list.Bounds != Screen.Bounds)
            {
                list.Reset(Screen.Bounds);
            }

            return;
        }

        if (Scenes.IsArriving && list.Bounds == Screen.Bounds)
        {
            LookAhead();
            return;
        }

        var outer = Enter(FramePhase.DrawList);
        Glyphs.BeginFrame();
        list.Reset(Screen.Bounds);
        Sorter.Draw(list);
        Prefetch(list.Upcoming);
        Enter(outer);
    }

    /// <summary>
    /// Writes the save before the window closes. When the disk refuses it, the player is told once that closing loses the
    /// latest changes, and the window stays open for that; asked again, it may close.
    /// </summary>
    public bool MayClose()
    {
        if (Prefs.Flush() || _toldOfUnsaved)
        {
            return true;
        }

        _toldOfUnsaved = true;
        Log.Warning("The game is closing while its latest changes can't be saved.");
        Prefs.Tell(Prefs.UnsavedNotice);
        return false;
    }

    /// <summary>Quits: tells every component, then writes the save.</summary>
    public void Dispose()
    {
        Broadcast(component => component.SendQuit());
        Scenes.Close();
        Audio.StopAll();
        Prefs.Dispose();
        Web.Dispose();
        Glyphs.Dispose();
        _folderLock.Dispose();
        _current = null;
    }

    /// <summary>Runs game code so that a fault in it is logged and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Current.Log.Error(error.ToString());
        }
    }

    internal static void Guard(Action? action) => Guard(action, static callback => callback?.Invoke());

    /// <summary>Tells the probe, if there is one, that time from now on goes to <paramref name="phase"/>; returns the phase before.</summary>
    internal FramePhase Enter(FramePhase phase) => Probe?.Enter(phase) ?? phase;

    /// <summary>Draws the arriving scene out of sight, so that the pages of its first frame load while the old frame stays up.</summary>
    private void LookAhead()
    {
        if (Host.Textures is not { } textures)
        {
            return;
        }

        var outer = Enter(FramePhase.DrawList);
        Glyphs.BeginFrame();
        _unseen.Reset(Screen.Bounds);
        Sorter.Draw(_unseen);
        foreach (ref readonly var quad in _unseen.Quads)
        {
            textures.Prefetch(quad.Texture);
        }

        Prefetch(_unseen.Upcoming);
        Enter(outer);
    }

    private void Prefetch(ReadOnlySpan<Texture> pages)
    {
        if (Host.Textures is { } textures)
        {
            foreach (var page in pages)
            {
                textures.Prefetch(page);
            }
        }
    }

    private void ReportPause()
    {
        var paused = IsMinimised || IsCovered;
        if (paused == _paused)
        {
            return;
        }

        _paused = paused;
        Input.Cancel();
        Broadcast(component => component.SendPause(paused));
        Audio.Update();
        Prefs.Save();
    }

    private void Broadcast(Action<Component> message)
    {
        foreach (var component in Scenes.FindAll<Component>().ToList())
        {
            if (component.IsRunning)
            {
                Guard(component, message);
            }
        }
    }
}
