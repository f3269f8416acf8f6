/*
 * Shows one app's picture and link on the bar. Fetch starts a download, which OnUpdate polls each
 * frame until it is done and then turns into the sprite or a warning. There is room for one
 * download, so a new Fetch or a Clear drops the earlier one and its result is never shown.
 */
namespace Mossbell.Game;

/// <summary>One app on the recommendation bar.</summary>
public sealed class AppIcon : Component
{
    private const int LargestSide = 1024;

    private Download? _download;
    private string? _iconUrl;

    public required Image Picture { get; init; }

    public required Sprite Placeholder { get; init; }

    public bool IsFetching => _download is not null;

    public void SetTexture(Texture texture) => Picture.Sprite = new Sprite(texture);

    /// <summary>Takes the place of any earlier link.</summary>
    public void SetClick(string url) => Node.Get<Button>().Clicked = () =>
    {
        GameTestSetting.OnLogEvent("点互推");
        Web.OpenUrl(url);
    };

    /// <summary>
    /// A null address leaves no download, so the current sprite stays.
    /// </summary>
    public void Fetch(string? iconUrl) => (_iconUrl, _download) = (iconUrl, iconUrl is null ? null : Web.GetPicture(iconUrl, LargestSide));

    /// <summary>Forgets the app that it stood for.</summary>
    public void Clear() => (Picture.Sprite, Node.Get<Button>().Clicked, _download) = (Placeholder, null, null);

    protected override void OnUpdate()
    {
        if (_download is not { IsDone: true } download)
        {
            return;
        }

        // Forgotten before it is used, so that one result is handled once and not on every later
        // frame.
        _download = null;
        if (download.Picture is { } texture)
        {
            SetTexture(texture);
        }
        else
        {
            var why = download.Error ?? $"it is no picture of at most {LargestSide} pixels a side";
            Log.Warning($"The icon {GameLog.Brief(_iconUrl)} is left out: {GameLog.Brief(why)}");
        }
    }
}
