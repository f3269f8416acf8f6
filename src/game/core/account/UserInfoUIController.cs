namespace Mossbell.Game;

/// <summary>The profile header. There is no login, so it always shows a guest.</summary>
public sealed class UserInfoUIController : Component
{
    public required SceneObject nodeNotLogin { get; init; }

    public required SceneObject nodeLogined { get; init; }

    public required SceneObject imageAvatar { get; init; }

    /// <summary>Stands in for the guest's picture.</summary>
    public required SceneObject Figure { get; init; }

    public SceneObject? prefabNoInternetConnect { get; init; }

    public SceneObject? canvas { get; init; }

    public void RefreshUI()
    {
        nodeNotLogin.SetActive(true);
        Figure.SetActive(true);
        nodeLogined.SetActive(false);
        imageAvatar.SetActive(false);
    }

    public void OnInitUINoInternet()
    {
        if (canvas is not null)
        {
            prefabNoInternetConnect?.Clone(canvas).SetActive(true);
        }
    }

    public void OnClickBtnLogin()
    {
    }

    protected override void OnStart() => RefreshUI();
}
