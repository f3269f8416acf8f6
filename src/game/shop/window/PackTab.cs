namespace Mossbell.Game;

/// <summary>A shop tab of packs: on Android a row that can be unfolded, elsewhere a small panel.</summary>
/// <param name="folded">Where the small items stand while two of the gift packs are hidden.</param>
/// <param name="unfoldedX">Where they move to make room for those.</param>
/// <param name="scrollFrom">The scroll position from which the unfolded row settles.</param>
/// <param name="scrollSeconds">How long that takes.</param>
public abstract class PackTab(Vec folded, float unfoldedX, float scrollFrom, float scrollSeconds) : Component
{
    private const int MoreControl = 7;
    private const int IntroEntries = 6;

    private static readonly int[] MoreEntries = [0, 1, 6, 7];

    public Vec FoldedPlace => folded;

    /// <summary>The four gift packs, three small packs, the more-items control, and any further small packs.</summary>
    public SceneObject[] LstItem { get; set; } = [];

    public SceneObject LstSmallItem { get; set; } = null!;

    public ScrollView _scroll { get; set; } = null!;

    public StartAnimator[] Lstanimator { get; set; } = [];

    public SceneObject FreeObj { get; set; } = null!;

    public SceneObject BuyList { get; set; } = null!;

    private static bool ListsPacks => Device.Platform == Platform.Android;

    public void MoreIAP()
    {
        AudioManage.instance.PlayButtonClick();
        _scroll.Enabled = true;
        _scroll.Node.Animate(scrollFrom, 0, scrollSeconds, scrollPos => _scroll.HorizontalPosition = scrollPos).From(scrollFrom).Unscaled();
        Unfold(true);
        Array.ForEach(MoreEntries, entry => Lstanimator[entry].OnPlayAnimMore());
    }

    protected override void OnEnable()
    {
        FreeObj.SetActive(!ListsPacks);
        BuyList.SetActive(ListsPacks);
        if (!ListsPacks)
        {
            return;
        }

        ResetItem();
        if (ShopController.Instance is { isShowShopDone: true } shop)
        {
            Array.ForEach(Lstanimator[..IntroEntries], item => item.OnPlayAnim());
            shop.isShowShopDone = false;
        }

        RefeshData();
    }

    private void RefeshData()
    {
        foreach (var control in BuyList.GetAll<IAPItem>())
        {
            control.ShowPrice();
        }
    }

    private void ResetItem()
    {
        _scroll.Node.KillTweens();
        _scroll.HorizontalPosition = 0;
        _scroll.Enabled = false;
        Unfold(false);
    }

    private void Unfold(bool unfolded)
    {
        foreach (var (index, item) in LstItem.Index())
        {
            item.SetActive(index switch
            {
                MoreControl => !unfolded,
                2 or 3 or > MoreControl => unfolded,
                _ => true,
            });
        }

        LstSmallItem.Position = unfolded ? folded with { X = unfoldedX } : folded;
    }
}
