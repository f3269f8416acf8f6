namespace Mossbell.Game;

/// <summary>Downloads a picture when it starts and shows it at its own size, without a cache.</summary>
public sealed class RemoteSprite : Component
{
    public string url { get; set; } = "";

    public void StartDownloadAgain()
    {
        if (url.Length > 0)
        {
            StartRoutine(Fetch());
        }
    }

    public void OnDownloadFinish(Texture? texture)
    {
        if (texture is not null)
        {
            var image = Node.Get<Image>();
            image.Sprite = new Sprite(texture);
            image.SetNativeSize();
        }
    }

    protected override void OnStart() => StartDownloadAgain();

    private IEnumerator<Wait> Fetch()
    {
        var download = Web.GetPicture(url);
        yield return download.Finished;
        OnDownloadFinish(download.Picture);
    }
}
