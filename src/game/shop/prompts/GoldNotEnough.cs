namespace Mossbell.Game;

/// <summary>The prompt for too few coins, which leads to the shop.</summary>
public sealed class GoldNotEnough() : NotEnoughPrompt(("哎呀，金币不够了！要再来一些吗？", "Coins no enough, Get more?", "あああ！金貨が足りない！もっと欲しい？"))
{
    public void OpenGoldNotEnough() => Open();

    public void HideGoldNotEnough() => Hide();

    protected override void GetMore() => AllUI.OpenShop(TAB_IAP.COIN);

    protected override void OnEnable() => OpenGoldNotEnough();
}
