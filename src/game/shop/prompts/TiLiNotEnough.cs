namespace Mossbell.Game;

/// <summary>The prompt for too little stamina, which leads to the shop.</summary>
public sealed class TiLiNotEnough() : NotEnoughPrompt(("哎呀，体力不够了！要再来一些吗？", "lives no enough, Get more?", "あああ！スタミナが足りない！もっと欲しい？"))
{
    public void OpenTiLiNotEnough() => Open();

    public void HideTiLiNotEnough() => Hide();

    protected override void GetMore() => AllUI.OpenShop(TAB_IAP.GEM);

    protected override void OnEnable() => OpenTiLiNotEnough();
}
