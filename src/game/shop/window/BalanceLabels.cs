namespace Mossbell.Game;

/// <summary>Brings a shop's two counters to the wallet's balances.</summary>
public static class BalanceLabels
{
    public static void Show(Label coins, Label gems, bool counting)
    {
        Show(gems, GameTestConstan.GetGem(), counting);
        Show(coins, GameTestConstan.GetCoin(), counting);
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
