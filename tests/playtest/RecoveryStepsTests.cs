using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class RecoveryStepsTests
{
    // The bubble's sheet covers the shop's close button and gives way only to a tap beside the bubble.
    [Fact]
    public void TheWayBackLeadsOutOfABoosterBubbleInTheShopOverALevel() => MapPlay.From(cakeLevel: 15, () => { }, player =>
    {
        player.EnterHopelessLevel(ResultSteps.CoinsFromCustomers, limit: 1);
        player.WaitUntil(() => Hub.needBuyCus.IsRunning && player.Reach(Hub.needBuyCus.Controls.ShopButton.Node) is not null, 60);
        player.Tap(Hub.needBuyCus.Controls.ShopButton);
        player.Tap("Boosters/Patience/Info");
        player.Wait(1);
        Assert.True(player.Sees("Information/Card"));

        player.ReachTheMap();
        Assert.Equal(GameTestConstan.id_map, Scenes.ActiveIndex);
    });
}
