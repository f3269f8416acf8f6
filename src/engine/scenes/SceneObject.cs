namespace Mossbell.Engine;

/// <summary>A named node of a scene, with children and components. Until it hangs in a scene it is inert, and can serve as a template.</summary>
public sealed partial class SceneObject(string name) : IMortal
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    [ThreadStatic]
    private static List<Texture>? _pageBuffer;
    private bool _isRoot;
    private bool _dying;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn in front. Values past the end mean the last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal List<SceneObject> ChildList => _children;

    private static List<Texture> PageBuffer => _pageBuffer ??= [];

    internal List<Component> ComponentList => _components;

    /// <summary>Counts deactivations, so that a routine can tell that it lived through one.</summary>
    internal int Activation { get; private set; }

    /// <summary>Its components are created with the scene although it is hidden.</summary>
    internal bool CreatedWhileHidden { get; set; }

    public SceneObject this[int childIndex] => _children[childIndex];

    /// <summary>Shows or hides the object. Components are created, enabled or disabled inside this call.</summary>
    public void SetActive(bool active)
    {
        var showing = active && !ActiveSelf;
        ActiveSelf = active;
        Refresh([this]);

        // A popup opens from nothing, so its pages have the frames of its opening to load in.
        if (showing && ActiveInHierarchy && Application.Host.Textures is { } textures)
        {
            var pages = PageBuffer;
            SceneSorter.ListPagesInView([this], pages);
            pages.ForEach(textures.Prefetch);
            pages.Clear();
        }
    }

    /// <param name="parent">The new parent, which gets this object as its last child.</param>
    /// <param name="keepPlace">Keeps the position and scale on screen, in place of the local ones.</param>
    public void SetParent(SceneObject parent, bool keepPlace = false)
    {
        var (position, scale) = keepPlace ? (CanvasPosition, CanvasScale) : default;
        Unhook();
        Parent = parent;
        parent._children.Add(this);
        if (keepPlace)
        {
            TakePlace(position, scale);
        }

        Refresh([this]);
    }

    /// <summary>Adds a component and returns this object, so that builders can chain.</summary>
    public SceneObject Add(Component component)
    {
        component.Node = this;
        _components.Add(component);
        if (ActiveInHierarchy)
        {
            component.Create();
            component.SyncEnabled();
        }

        return this;
    }

    public T Get<T>()
        where T : class => GetOrNull<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetOrNull<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>The components of a type on this object and below it, hidden ones included.</summary>
    public IEnumerable<T> GetAll<T>() => Tree().SelectMany(node => node._components).OfType<T>();

    /// <summary>This object and all that is below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                pending.Push(node._children[i]);
            }
        }
    }

    /// <summary>A child by name, or a deeper one by a path such as "Panel/Title"; hidden ones are found too.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (node, step) => node?._children.Find(child => child.Name == step));

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A deep copy under <paramref name="parent"/> whose components point at its own children.</summary>
    public SceneObject Clone(SceneObject parent)
    {
        var copy = DeepCopy.Of(this);
        copy.Name += "(Clone)";
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => Application.LifeCycle.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (_dying)
        {
            return;
        }

        _dying = true;
        Refresh([this]);
        foreach (var node in Tree().ToList())
        {
            node._dying = true;
            foreach (var component in node._components.ToList())
            {
                component.Die();
            }

            node.IsDestroyed = true;
        }

        Unhook();
    }

    public override string ToString() => Path;

    /// <summary>Brings the components of some trees in line with their objects' flags.</summary>
    internal static void Refresh(ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? changed = null;
        List<Component>? hidden = null;
        foreach (var tree in trees)
        {
            tree.Propagate(tree.Parent?.ActiveInHierarchy ?? tree._isRoot, ref changed, ref hidden);
        }

        changed?.ForEach(static component =>
        {
            // An earlier component may have hidden this one again.
            if (component.Node.ActiveInHierarchy)
            {
                component.Create();
            }
        });
        hidden?.ForEach(static component => component.Create());
        changed?.ForEach(static component => component.SyncEnabled());
    }

    /// <summary>The pages of all that the tree may show, hidden only by scale or alpha.</summary>
    internal void ListPages(List<Texture> pages)
    {
        if (!ActiveSelf)
        {
            return;
        }

        foreach (var component in _components)
        {
            (component as Graphic)?.ListPages(pages);
        }

        foreach (var child in _children)
        {
            child.ListPages(pages);
        }
    }

    internal void BecomeRoot()
    {
        Unhook();
        _isRoot = true;
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void Propagate(bool parentActive, ref List<Component>? changed, ref List<Component>? hidden)
    {
        var active = parentActive && ActiveSelf && !_dying;
        if (active == ActiveInHierarchy)
        {
            if (parentActive && !active && !_dying)
            {
                CollectCreatedWhileHidden(inherited: false, ref hidden);
            }

            return;
        }

        ActiveInHierarchy = active;
        Activation += active ? 0 : 1;
        if (_components.Count > 0)
        {
            (changed ??= []).AddRange(_components);
        }

        foreach (var child in _children)
        {
            child.Propagate(active, ref changed, ref hidden);
        }
    }

    private void CollectCreatedWhileHidden(bool inherited, ref List<Component>? hidden)
    {
        var wanted = CreatedWhileHidden || (inherited && ActiveSelf);
        CreatedWhileHidden = false;
        if (wanted)
        {
            (hidden ??= []).AddRange(_components);
        }

        foreach (var child in _children)
        {
            child.CollectCreatedWhileHidden(wanted, ref hidden);
        }
    }

    private void Unhook()
    {
        Parent?._children.Remove(this);
        Parent = null;
        if (_isRoot)
        {
            _isRoot = false;
            Scenes.Forget(this);
        }
    }
}
