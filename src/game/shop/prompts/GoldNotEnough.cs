namespace Mossbell.Game;

/// <summary>The prompt for too few coins, which leads to the shop.</summary>
public sealed class GoldNotEnough() : NotEnoughPrompt(Words.Of("GoldNotEnough.Question"))
{
    /// <summary>Says whether the coins suffice, and if not opens the prompt of the map or of the level.</summary>
    public static bool CanPay(int price)
    {
        if (GameTestConstan.GetCoin() >= price)
        {
            return true;
        }

        Toolbar.INSTANCE.IfAlive()?.gold_NotEnough.SetActive(true);
        UIGamePlayHandle.Instance.IfAlive()?.gold_NotEnough.SetActive(true);
        return false;
    }

    public void OpenGoldNotEnough() => Open();

    public void HideGoldNotEnough() => Hide();

    protected override void GetMore() => AllUI.OpenShop(TAB_IAP.COIN);

    protected override void OnEnable() => OpenGoldNotEnough();
}
