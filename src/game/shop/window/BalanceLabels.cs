namespace Mossbell.Game;

/// <summary>Brings a shop's two counters to the wallet's balances.</summary>
public static class BalanceLabels
{
    public static void Show(Label coins, Label gems, bool counting)
    {
        Show(gems, GameTestConstan.GetGem(), counting);
        Show(coins, GameTestConstan.GetCoin(), counting);
    }

    /// <summary>The same, and then the older map's bar counts its own labels.</summary>
    public static void ShowWithBar(Label coins, Label gems, bool counting)
    {
        Show(coins, gems, counting);
        TopBarMap.Instance.IfAlive()?.UpdateCoinsGemEffect();
    }

    private static void Show(Label label, int balance, bool counting)
    {
        label.Node.KillTweens();
        if (counting && int.TryParse(label.Text, out var shown) && shown != balance)
        {
            GameSupportTestUI.OnPlayCountEffect(shown, balance, 1, label);
            RewardMotion.PlayChime();
        }
        else
        {
            label.Text = $"{balance}";
        }
    }
}
