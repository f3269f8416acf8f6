namespace Mossbell.Game;

/// <summary>What the two upgrade tabs show: a page for each restaurant, and the panel of the chosen item.</summary>
public sealed class UpLv : SceneSingleton<UpLv>
{
    public const int Ingredients = 0;
    public const int Equipment = 1;

    public required SceneObject info { get; init; }

    /// <summary>The pages by restaurant id. A page's children are its <see cref="Ingredients"/> and <see cref="Equipment"/> lists.</summary>
    public required SceneObject[] restaurant { get; init; }

    public CurrentRestItem CurrentPage => restaurant[GameTestSetting.IDRestaurant].Get<CurrentRestItem>();

    public void HideAll_UpLv()
    {
        foreach (var page in restaurant)
        {
            page.SetActive(false);
            page[Ingredients].SetActive(false);
            page[Equipment].SetActive(false);
        }
    }

    public void OpenCurrent_UpLv(int type)
    {
        HideAll_UpLv();
        CurrentPage.Node.SetActive(true);
        CurrentPage.Node[type].SetActive(true);
    }

    public void RandCaiItem() => Preselect(CurrentPage.caiItem);

    public void RandGuoItem() => Preselect(CurrentPage.guoItem);

    private static void Preselect(ItemHandle[] rows)
    {
        if ((Array.Find(rows, row => row.CanImprove) ?? Array.Find(rows, row => row.Lv >= UpgradeItem.MaxLevel)) is { } open)
        {
            open.OnClickUpgradeButtonMute();
        }
        else
        {
            rows.FirstOrDefault()?.OnClickUnlock();
        }
    }
}
