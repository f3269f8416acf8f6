/*
 * Polls the input each frame and, when a press begins, takes a burst from the pool or clones the
 * template, places it at the pointer and plays it. OnCreate keeps the object across scenes and
 * finds the camera among its children. Changing the template or the pause mode clears out the
 * bursts made under the old setting.
 */
namespace Mossbell.Game;

/// <summary>Shows a burst of particles wherever a press begins, in every scene.</summary>
public sealed class ClickEffect : Component
{
    public const string kClickEffectLayerName = "ClickEffect";
    public const string CameraName = "ClickEffectCamera";

    public SceneObject? clickEffectTemplate
    {
        get;
        set
        {
            // Stores and tests in one step: the same value does nothing, null is stored without
            // clearing any bursts, and a new template is moved to the effect layer first.
            if (field != value && (field = value) is not null)
            {
                SetLayerRecursively(field, EffectLayer);
                DestroyAllExisting();
            }
        }
    }

    /// <summary>Bursts go on while game time stands still.</summary>
    public bool ignorePause
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                DestroyAllExisting();
            }
        }
    }

    public Camera? effectCamera { get; set; }

    public ClickEffectPool pool { get; set; } = new();

    private static int EffectLayer => Camera.LayerOf(kClickEffectLayerName);

    public static void SetLayerRecursively(SceneObject obj, int newLayer) => obj.Tree().ToList().ForEach(node => node.RenderLayer = newLayer);

    public static bool IsLayerSetRecursively(SceneObject obj, int newLayer) => obj.Tree().All(node => node.RenderLayer == newLayer);

    public void SetLayerRecursively(int newLayer) => SetLayerRecursively(Node, newLayer);

    /// <summary>
    /// The mask has one bit per layer, so this camera draws the effect layer alone: layer 3 gives 1
    /// &lt;&lt; 3, which is 8.
    /// </summary>
    public void SetCameraCulling(int effectLayer) => effectCamera?.CullingMask = 1 << effectLayer;

    /// <summary>
    /// Without a camera the last comparison is null against a number, which is false, so the effect
    /// does not count as ready.
    /// </summary>
    public bool IsInited() => EffectLayer >= 0 && IsLayerSetRecursively(Node, EffectLayer) && effectCamera?.CullingMask == 1 << EffectLayer;

    public bool IsConfigOK() => clickEffectTemplate?.GetOrNull<Particles>() is not null && clickEffectTemplate.GetOrNull<ClickEffectHide>() is not null;

    public void CE_Collect(SceneObject effectGO) => pool.Collect(effectGO);

    public void DestroyAllExisting()
    {
        // Pooled bursts need not be children of this object, so the queue is emptied separately
        // from the sweep below.
        pool.Drain();
        // The setters can run in an object initializer, before there is a Node, and then there are
        // no children to sweep. The camera is a child too and is spared by its name.
        foreach (var burst in Node?.Children.Where(child => child.Name != CameraName) ?? [])
        {
            burst.Destroy();
        }
    }

    protected override void OnCreate()
    {
        Scenes.Keep(Node);
        effectCamera = Node.Find(CameraName)?.Get<Camera>();
    }

    protected override void OnUpdate()
    {
        // The press is tested first, so a pooled burst is taken out only when it will be used.
        // With an empty pool and no template, the press shows nothing.
        if (!Input.WasPressed || (pool.GetFree() ?? clickEffectTemplate?.Clone(Node)) is not { } burst)
        {
            return;
        }

        burst.SetActive(true);
        burst.SetParent(Node);
        burst.CanvasPosition = Input.Position;
        burst.Get<Particles>().Play();
        if (ignorePause)
        {
            // Turns on the steppers, which advance the particles by real time while Time.Scale is
            // 0.
            burst.GetAll<UnpauseParticleSystem>().ToList().ForEach(stepper => stepper.Enabled = true);
        }
        else
        {
            burst.Get<Particles>().EmissionEnabled = true;
        }
    }
}
