namespace Mossbell.Game;

/// <summary>Shows a picture from the web on its object's image: the cached copy at once, and the fresh one when it arrives.</summary>
public sealed class RemoteImage : Component
{
    private Image? m_Img;
    private Sprite? m_OriginSprite;

    public string m_URL { get; private set; } = "";

    /// <summary>A download counts only if it is wider than this many pixels.</summary>
    public int m_MinSize { get; private set; } = 10;

    public void LoadImageFromURL(string? url, int minSize)
    {
        if (m_OriginSprite is not null)
        {
            m_Img!.Sprite = m_OriginSprite;
        }

        if (string.IsNullOrEmpty(url))
        {
            m_URL = "";
            return;
        }

        (m_URL, m_MinSize) = (url, minSize);
        LoadImageFromCache(url);
        Log.Info("Active? " + Node.ActiveInHierarchy);
        if (Node.ActiveInHierarchy)
        {
            StartRoutine(Fetch(url));
        }
    }

    public void LoadImageFromCache(string url) => OnDownloadFinish(MyUtils.LoadImageCache(url));

    public void OnDownloadFinish(Texture? texture)
    {
        if (texture is not null)
        {
            RememberPlaceholder();
            m_Img?.Sprite = new Sprite(texture);
        }
    }

    protected override void OnStart() => RememberPlaceholder();

    // A cached picture may be shown before the start, and must not become the placeholder.
    private void RememberPlaceholder()
    {
        if (m_Img is null)
        {
            m_Img = Node.GetOrNull<Image>();
            m_OriginSprite = m_Img?.Sprite;
        }
    }

    private IEnumerator<Wait> Fetch(string url)
    {
        var download = Web.GetPicture(url);
        yield return download.Finished;
        if (download.Picture is { } texture && texture.Width > m_MinSize)
        {
            MyUtils.CacheImage(texture, url);

            // A slow answer to an earlier request must not cover the picture asked for since.
            if (url == m_URL)
            {
                OnDownloadFinish(texture);
            }
        }
        else
        {
            Log.Warning($"Remote image download fail: {GameLog.Brief(download.Error)} URL: {GameLog.Brief(url)}");
        }
    }
}
