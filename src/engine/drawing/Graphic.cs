namespace Mossbell.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this graphic alone; <see cref="SceneObject.Alpha"/> fades a whole sub-tree.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal abstract void Draw(DrawList list, in Rect rect);

    /// <summary>Adds the atlas pages that it may show, so that they load before it is seen. Pictures painted in memory need no adding.</summary>
    internal virtual void ListPages(List<Texture> pages)
    {
    }
}
