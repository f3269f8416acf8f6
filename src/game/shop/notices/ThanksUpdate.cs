namespace Mossbell.Game;

/// <summary>The notice that thanks the player for updating. It shows a number of coins, and credits none.</summary>
public sealed class ThanksUpdate : Component
{
    public Label? textContent { get; init; }

    public Label? numberReward { get; init; }

    protected override void OnStart()
    {
        textContent?.Text = GameTestSetting.textThanks ?? "";
        numberReward?.Text = $"{GameTestSetting.coinThanks}";
    }
}
