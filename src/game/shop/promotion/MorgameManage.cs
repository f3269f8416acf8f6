namespace Mossbell.Game;

/// <summary>The panel that lists other apps by name. It builds its rows anew each time it opens.</summary>
public sealed class MorgameManage : DimmedPopup
{
    public required SceneObject MorgameItem { get; init; }

    public required SceneObject LstItem { get; init; }

    /// <summary>Shown when there are no rows.</summary>
    public required SceneObject EmptyNote { get; init; }

    public void ShowMoreGame() => OpenPopup(at: Vec.Zero);

    public void HideMoregame()
    {
        AudioManage.instance.Music.Stop();
        DismissPopup();
    }

    protected override void OnEnable()
    {
        while (LstItem.Children is [.., var last])
        {
            last.DestroyNow();
        }

        foreach (var (index, (name, link)) in GameTestSetting.LstAppName.Zip(GameTestSetting.LstLinkGoodglePlay).Index())
        {
            MorgameItem.Clone(LstItem).Get<AppItem>().ShowApp(index + 1, name, link);
        }

        EmptyNote.SetActive(LstItem.Children.Count == 0);
        ShowMoreGame();
    }
}
