/*
 * Fills both rows of the comparison once, when the component starts. The first row comes from
 * preferences whose keys end in Temp, shown as the text they hold, and the second from the running
 * game. Later changes don't reach the labels.
 */
namespace Mossbell.Game;

/// <summary>Sets a save that was put by (the first row) beside the present one.</summary>
public sealed class SaveGG : Component
{
    public required Label numLevel1 { get; init; }

    public required Label numCoin1 { get; init; }

    public required Label numGem1 { get; init; }

    public required Label numLevel2 { get; init; }

    public required Label numCoin2 { get; init; }

    public required Label numGem2 { get; init; }

    protected override void OnStart()
    {
        numLevel1.Text = "Level " + Prefs.GetString("Num_LevelTemp");
        numCoin1.Text = Prefs.GetString("coinsTemp");
        numGem1.Text = Prefs.GetString("gemsTemp");
        numLevel2.Text = $"{GameTestSetting.Num_Levels}";
        numCoin2.Text = $"{GameTestConstan.GetCoin()}";
        numGem2.Text = $"{GameTestConstan.GetGem()}";
    }
}
