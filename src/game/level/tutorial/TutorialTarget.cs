namespace Mossbell.Game;

/// <summary>Lies over whatever a tutorial panel is about, and offers the tap only once it can do some good.</summary>
public sealed class TutorialTarget : Component
{
    private SceneObject _subject = null!;

    /// <summary>Asked when the panel is shown, since a station may have been locked until then.</summary>
    public required Func<SceneObject> Subject { get; init; }

    /// <summary>The button, with the hand on it. A panel that only asks for patience has none.</summary>
    public SceneObject? Tap { get; init; }

    public Func<bool> IsReady { get; init; } = () => true;

    protected override void OnEnable()
    {
        _subject = Subject();
        Node.Size = _subject.CanvasRect.Size;

        // A tray's first portion stands at its left end, and the middle may be bare or locked.
        Tap?[0].X = _subject.GetOrNull<PortionTray>() is null ? 0 : -Node.Size.X / 3;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        Node.CanvasPosition = _subject.CanvasRect.Center;
        if (Tap is not null && Tap.ActiveSelf != IsReady())
        {
            Tap.SetActive(!Tap.ActiveSelf);
        }
    }
}
