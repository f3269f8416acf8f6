namespace Mossbell.Game;

/// <summary>Makes a room item wear its chosen skin, and opens the skin picker when it is held. The object's name is the item's.</summary>
public class LongPress() : HeldPress(1.2f)
{
    public const string ArrowsTemplate = "prefabs/长按更新";

    // In world units: beside the finger, not under it.
    private static readonly Vec ArrowsOffset = (2.5f, 0);

    private LongPress_Arrows? _marks;

    public int istower { get; init; } = 1;

    public required ReplaceItem Replace_Panel { get; init; }

    public SceneObject? arrows => _marks?.Node;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _marks = Templates.Create(ArrowsTemplate, Node.Parent!).Get<LongPress_Arrows>();
        _marks.Node.WorldPosition = (pointer.Position / SceneObject.CanvasUnitsPerWorldUnit) + ArrowsOffset;
        _marks.Node.SetActive(false);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        arrows?.Destroy();
        _marks = null;
    }

    public void Open_Replace_Panel()
    {
        Replace_Panel.Open_Panel();
        Replace_Panel.Replace_Value(istower, Node.Name, Node.Get<Image>(), tasktalk: false, iam_two: null);
        Initialize_replace();
    }

    public void Initialize_replace() => new ItemSkins(istower, Node.Name).Dress(Node.Get<Image>());

    protected override void Fire() => Open_Replace_Panel();

    protected override void OnCreate() => Initialize_replace();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _marks?.Current_Step(times);
    }
}
