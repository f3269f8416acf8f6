namespace Mossbell.Game;

/// <summary>The sliding bar of other apps, filled from the maker's server.</summary>
public sealed class RecommendUI : Component
{
    public const float OpenX = -30;
    public const float Slide = 245;

    private const string AppStoreId = "4072619385";
    private const string Categories = "cate_id=1001,1147";

    // Watched each frame, because a routine would lose the reply whenever a window covers the map.
    private Download? _request;

    /// <summary>Null when no server is set.</summary>
    public static string? ListUrl => Settings.ServerUrl(Device.Platform == Platform.Ios
        ? $"/recom/s2/{AppStoreId}?limit=-1&{Categories}"
        : $"/recom/s3?id={Uri.EscapeDataString(Device.AppIdentifier)}&{Categories}");

    public List<AppIcon> appIcons { get; } = [];

    /// <summary>The first icon, and the pattern of the others.</summary>
    public required AppIcon appIcon { get; init; }

    public required SceneObject container { get; init; }

    public required AdBtn closeBtn { get; init; }

    public required SceneObject ad_open { get; init; }

    public required SceneObject ad_close { get; init; }

    public bool closed { get; private set; }

    public bool IsAsking => _request is not null;

    public void GetApp() => _request = ListUrl is { } url ? Web.Get(url) : null;

    protected override void OnStart()
    {
        Node.Position = (OpenX, 0);
        GetApp();
        ShowArrow();
        closeBtn.SetAction(Toggle);
    }

    protected override void OnUpdate()
    {
        if (_request is { IsDone: true } reply)
        {
            _request = null;
            if (reply.Text is { Length: > 0 } text)
            {
                Fill(RecommendedApp.ListIn(text));
            }
            else
            {
                Log.Warning($"The list of recommended apps could not be fetched: {GameLog.Brief(reply.Error ?? "the reply was empty")}");
            }
        }
    }

    private void Fill(List<RecommendedApp> apps)
    {
        Log.Info($"Recommended apps: {apps.Count}");
        if (apps.Count == 0)
        {
            return;
        }

        foreach (var copy in appIcons.Skip(1))
        {
            copy.Node.DestroyNow();
        }

        appIcon.Clear();
        appIcons.Clear();
        appIcons.AddRange([appIcon, .. apps.Skip(1).Select(_ => appIcon.Node.Clone(container).Get<AppIcon>())]);
        foreach (var (icon, app) in appIcons.Zip(apps))
        {
            icon.SetClick(app.Url);
            icon.Fetch(app.Icon);
        }
    }

    // A press during a slide starts from where the bar stands, but never takes the toggle out of reach.
    private void Toggle()
    {
        closed = !closed;
        Node.KillTweens();
        Node.MoveXTo(Math.Clamp(Node.X + (closed ? Slide : -Slide), OpenX - Slide, OpenX + Slide), 0.5f);
        ShowArrow();
    }

    private void ShowArrow()
    {
        ad_open.SetActive(!closed);
        ad_close.SetActive(closed);
    }
}
