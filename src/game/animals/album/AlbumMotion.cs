namespace Mossbell.Game;

/// <summary>How the album and its popup open and close.</summary>
internal static class AlbumMotion
{
    private const float OpenSeconds = 0.8f;
    private const float CloseSeconds = 0.5f;

    public static void Open(SceneObject body)
    {
        body.KillTweens();
        body.IgnoresTaps = false;
        body.ScaleTo(1, OpenSeconds).From(0).Ease(Ease.OutBack);
    }

    public static void Close(SceneObject body, Action closed)
    {
        AudioManage.instance.PlayButtonClick();
        body.KillTweens();
        body.IgnoresTaps = true;
        body.ScaleTo(0, CloseSeconds).Then(() =>
        {
            body.Scale = Vec.One;
            closed();
        });
    }
}
