namespace Mossbell.Game;

/// <summary>The prompt for too little stamina, which leads to the shop.</summary>
public sealed class TiLiNotEnough() : NotEnoughPrompt(Words.Of("TiLiNotEnough.Question"))
{
    public void OpenTiLiNotEnough() => Open();

    public void HideTiLiNotEnough() => Hide();

    protected override void GetMore() => AllUI.OpenShop(TAB_IAP.GEM);

    protected override void OnEnable() => OpenTiLiNotEnough();
}
