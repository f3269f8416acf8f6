namespace Mossbell.Engine;

/// <summary>The words in which scenes are built. Each returns the object, so the code nests as the tree does.</summary>
public static class Ui
{
    public static SceneObject Group(string name, Vec at = default, Vec size = default) => new(name) { Position = at, Size = size };

    /// <summary>A group that fills its parent.</summary>
    public static SceneObject Sheet(string name) => Group(name).Filling();

    /// <summary>The root of a scene's UI, which fills the window.</summary>
    public static SceneObject Canvas() => Sheet("Canvas").Add(new CanvasScaler());

    /// <summary>A picture at its native size or the given one. A null path makes an empty picture, to be filled later.</summary>
    public static SceneObject Picture(string name, string? path, Vec at = default, Vec? size = null)
    {
        var sprite = path is null ? null : Sprite.Load(path);
        return Group(name, at, size ?? sprite?.Size ?? default).Add(new Image { Sprite = sprite });
    }

    /// <summary>A picture that keeps its proportions inside a box, whatever sprite it is given later.</summary>
    public static SceneObject Icon(string name, string? path, Vec at, Vec box) =>
        Picture(name, path, at, box).Configure<Image>(image => image.KeepsAspect = true);

    /// <summary>One flat colour over the whole parent.</summary>
    public static SceneObject Wash(string name, Color color) => Sheet(name).Add(new Image { Sprite = Sprite.White, Color = color });

    public static SceneObject Figure(string name, string rig, Vec at = default, string? plays = null) =>
        Group(name, at).Add(new Skeleton(Rig.Load(rig)) { FirstAnimation = plays });

    /// <summary>Appends children, skipping nulls so that a builder can leave one out.</summary>
    public static SceneObject With(this SceneObject node, params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
        {
            child?.SetParent(node);
            SlicedJob.Breathe();
        }

        return node;
    }

    public static SceneObject Add<T>(this SceneObject node, T component, out T added)
        where T : Component => node.Add(added = component);

    /// <summary>Hands out the object, for wiring.</summary>
    public static SceneObject As(this SceneObject node, out SceneObject self) => self = node;

    /// <summary>Hands out one of the object's components, for wiring.</summary>
    public static SceneObject Its<T>(this SceneObject node, out T component)
        where T : Component
    {
        component = node.Get<T>();
        return node;
    }

    public static SceneObject Configure<T>(this SceneObject node, Action<T> change)
        where T : Component
    {
        change(node.Get<T>());
        return node;
    }

    /// <summary>Makes the object a button, if it isn't one yet, and binds a click.</summary>
    public static SceneObject OnClick(this SceneObject node, Action action) =>
        (node.GetOrNull<Button>() is null ? node.Add(new Button()) : node).Configure<Button>(button => button.OnClick(action));

    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Hides the object but has its components created with the scene, for a panel that is reached through a static instance.</summary>
    public static SceneObject HiddenButCreated(this SceneObject node) => node.Hidden().Set(self => self.CreatedWhileHidden = true);

    public static SceneObject At(this SceneObject node, Vec position) => node.Set(self => self.Position = position);

    public static SceneObject Anchored(this SceneObject node, Vec side) => node.Set(self => self.Anchor = side);

    public static SceneObject Pivoted(this SceneObject node, Vec side) => node.Set(self => self.Pivot = side);

    public static SceneObject Scaled(this SceneObject node, float scale) => node.Set(self => self.Scale = Vec.All(scale));

    public static SceneObject Mirrored(this SceneObject node) => node.Set(self => self.Scale *= (-1, 1, 1));

    public static SceneObject Rotated(this SceneObject node, float degrees) => node.Set(self => self.Rotation = degrees);

    public static SceneObject Tinted(this SceneObject node, Color color) => node.Configure<Graphic>(graphic => graphic.Color = color);

    public static SceneObject Sorted(this SceneObject node, string layer, int order = 0) => node.Set(self => self.Sorting = new Sorting(layer, order));

    public static SceneObject Clipping(this SceneObject node) => node.Set(self => self.Clips = true);

    public static SceneObject Blocking(this SceneObject node) => node.Set(self => self.CatchesTaps = true);

    /// <summary>Makes the rectangle follow the parent's, less a margin on every side.</summary>
    public static SceneObject Filling(this SceneObject node, float margin = 0) =>
        node.Set(self => (self.Anchor, self.Stretch, self.Size) = (Side.Center, (1, 1), (-2 * margin, -2 * margin)));

    public static SceneObject Set(this SceneObject node, Action<SceneObject> change)
    {
        change(node);
        return node;
    }
}
