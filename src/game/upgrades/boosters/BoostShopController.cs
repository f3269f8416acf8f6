using static Mossbell.Game.GameSupport.GameSupportTestUI;

namespace Mossbell.Game;

/// <summary>The booster shop: a popup around a purchase panel, with the player's balances.</summary>
public sealed class BoostShopController : DimmedPopup
{
    public static BoostShopController? Instance { get; private set; }

    public required Label txtCoins { get; init; }

    public required Label txtGems { get; init; }

    public void ShowShop(TAB_IAP tabIAP)
    {
        Node.Position = Vec.Zero;
        OpenPopup(overshoot: startScale11);
    }

    public void HideShop() => DismissPopup();

    /// <summary>In a level, leaves for the map.</summary>
    public void closeButton() => UIGamePlayHandle.Instance.IfAlive()?.Loading(0, GameTestConstan.id_map);

    public void UpdateCoinGemShop(bool playEffectCount) => BalanceLabels.ShowWithBar(txtCoins, txtGems, playEffectCount);

    protected override void OnEnable()
    {
        Instance = this;
        BalanceLabels.Show(txtCoins, txtGems, counting: false);
        ShowShop(TAB_IAP.BOOST);
    }
}
