namespace Mossbell.Engine;

/// <summary>The open scene, the objects that outlive it, and the change to the next one.</summary>
public sealed class SceneStage
{
    private static readonly TimeSpan StartsAFrame = TimeSpan.FromMilliseconds(8);

    private readonly List<SceneObject> _roots = [];
    private readonly HashSet<SceneObject> _survivors = [];
    private SceneLoad? _load;
    private long _arrivalFrame;

    public int ActiveIndex { get; private set; } = -1;

    public string ActiveName => ActiveIndex < 0 ? "" : Application.Game.Scenes[ActiveIndex].Name;

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>A new scene is waiting for the pictures that it asked for as it started. The old one's last frame stays up meanwhile.</summary>
    internal bool IsArriving { get; private set; }

    /// <summary>
    /// The arrived scene's components are starting, a slice a frame, out of sight. The game sees those frames as one:
    /// they run nothing else and take no game time.
    /// </summary>
    internal bool IsStarting { get; private set; }

    internal List<TriggerArea> TriggerAreas { get; } = [];

    /// <summary>Changes the scene at the end of this frame.</summary>
    public void Load(int buildIndex) => _load = new SceneLoad(buildIndex);

    public SceneLoad LoadAsync(int buildIndex) => _load = new SceneLoad(buildIndex) { WaitsForPictures = true };

    /// <summary>Puts an object at the top level of the open scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        Adopt([root]);
        return root;
    }

    /// <summary>Lets an object survive scene changes, moving it to the top level if need be.</summary>
    public void Keep(SceneObject node) => _survivors.Add(_roots.Contains(node) ? node : Add(node));

    /// <summary>The first active object of that name, or at the end of a path such as "Canvas/Firework".</summary>
    public SceneObject? Find(string path)
    {
        var steps = path.Split('/', 2);
        return ActiveObjects()
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The components of a type on active objects.</summary>
    public IEnumerable<T> FindAll<T>() => ActiveObjects().SelectMany(node => node.ComponentList).OfType<T>();

    public IEnumerable<SceneObject> ActiveObjects()
    {
        var pending = new Stack<SceneObject>(Enumerable.Reverse(_roots));
        while (pending.TryPop(out var node))
        {
            if (node.ActiveInHierarchy)
            {
                yield return node;
                for (var i = node.Children.Count - 1; i >= 0; i--)
                {
                    pending.Push(node[i]);
                }
            }
        }
    }

    internal void Forget(SceneObject root)
    {
        _roots.Remove(root);
        _survivors.Remove(root);
    }

    internal void Advance()
    {
        var textures = Application.Host.Textures;
        IsArriving = IsArriving && (Time.Frame <= _arrivalFrame + 1 || textures?.Progress < 1);
        if (_load is not { } load)
        {
            return;
        }

        if (!load.IsBuilt && !(load.IsBuilt = Build(load, textures)))
        {
            return;
        }

        var loaded = load.WaitsForPictures ? textures?.Progress ?? 1 : 1;
        load.Progress = MathF.Max(load.Progress, SceneLoad.Ready * loaded);
        if (load.Progress < SceneLoad.Ready || !load.AllowActivation)
        {
            return;
        }

        // In a window, behind the loading overlay's last frame, the old scene goes in one frame and the new one comes in the next.
        (IsArriving, _arrivalFrame) = (load.WaitsForPictures && textures is not null, Time.Frame);
        if (IsArriving && !load.OldSceneGone)
        {
            Input.Cancel();
            var outer = Application.Enter(FramePhase.FreeScene);
            DestroyScene();
            Application.Enter(outer);
            load.OldSceneGone = true;
            return;
        }

        _load = null;
        load.Progress = 1;
        Swap(load.BuildIndex, load.Roots);
    }

    internal void Close()
    {
        _survivors.Clear();
        DestroyScene();
    }

    /// <summary>Builds the scene, or in a window as much of it as a frame has time for. Returns whether it stands.</summary>
    private static bool Build(SceneLoad load, ITextureCache? textures)
    {
        if (load.Builder is null)
        {
            textures?.BeginScene();
            Action build = () => load.Roots = Application.Game.Scenes[load.BuildIndex].Build();
            if (textures is null || !load.WaitsForPictures)
            {
                App.Guard(build);
            }
            else
            {
                load.Builder = new SlicedJob(Application, build);
            }
        }

        var outer = Application.Enter(FramePhase.Build);
        var sliceDone = load.Builder?.RunSlice();
        Application.Enter(outer);
        if (sliceDone == false)
        {
            return false;
        }

        load.Builder?.Dispose();
        if (textures is not null)
        {
            var pages = new List<Texture>();
            SceneSorter.ListPagesInView(load.Roots, pages);
            pages.ForEach(textures.Prefetch);
        }

        textures?.DropUnused();
        return true;
    }

    private void Swap(int buildIndex, SceneObject[] roots)
    {
        Input.Cancel();
        var outer = Application.Enter(FramePhase.FreeScene);
        DestroyScene();
        ActiveIndex = buildIndex;
        Application.Enter(FramePhase.Create);
        Adopt(roots);
        Application.Enter(outer);

        // The frame in which a scene is built up has no time left for its starts.
        IsStarting = IsArriving;
        if (!IsStarting)
        {
            Application.LifeCycle.LateUpdate();
        }
    }

    /// <summary>Starts the arrived scene for a slice of this frame; once all of it has, its first frame ends with the late update.</summary>
    internal void ContinueStarting()
    {
        if (Application.LifeCycle.StartPending(StartsAFrame))
        {
            IsStarting = false;
            Application.LifeCycle.LateUpdate();
        }
    }

    /// <summary>Puts objects at the top level together, so that all of them are created before any is enabled.</summary>
    private void Adopt(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.BecomeRoot();
            _roots.Add(root);
        }

        SceneObject.Refresh(roots);
    }

    private void DestroyScene()
    {
        foreach (var root in _roots.Except(_survivors).ToList())
        {
            root.DestroyNow();
        }
    }
}
