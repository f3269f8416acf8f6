/*
 * Pairs tap blocking with the pop animations, so a closed body must come back through Open to
 * accept taps again.
 */
namespace Mossbell.Game;

/// <summary>How the album and its popup open and close.</summary>
internal static class AlbumMotion
{
    private const float OpenSeconds = 0.8f;
    private const float CloseSeconds = 0.5f;

    public static void Open(SceneObject body)
    {
        body.IgnoresTaps = false;
        PopupMotion.PopIn(body, OpenSeconds);
    }

    public static void Close(SceneObject body, Action closed)
    {
        AudioManage.instance.PlayButtonClick();
        // Set before the pop-out starts, so taps during its 0.5 seconds are ignored.
        body.IgnoresTaps = true;
        PopupMotion.PopOut(body, CloseSeconds, closed);
    }
}
