/*
 * Hands a callback the captured screen from a delayed routine, run by one shared component that
 * getInstance makes when none is alive.
 */
namespace Mossbell.Game;

/// <summary>Takes a picture of the whole screen at the end of the frame.</summary>
public sealed class ScreenCapture : Component
{
    private static ScreenCapture? instance;

    public delegate void OnCaptureFinish(Texture texture);

    public static ScreenCapture getInstance() => instance.IfAlive() ?? Scenes.Add(Ui.Group(nameof(ScreenCapture)).Add(new ScreenCapture())).Get<ScreenCapture>();

    public void CaptureScreen(OnCaptureFinish callback) => StartRoutine(GameManager.Delay_Frame(() => callback(Screen.Capture())));

    protected override void OnCreate()
    {
        // A second component removes its node and returns before registering, so the living one
        // stays the instance.
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Scenes.Keep(Node);
    }
}
