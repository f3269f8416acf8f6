/*
 * Enters a trial and then a sushi level with upgrades at 2, to show that the trial's own upgrade
 * levels don't carry over.
 */
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class LevelStepsTests
{
    [Fact]
    public void ALevelEnteredAfterATrialHasTheUpgradesThatItWasGiven() => Run(player =>
    {
        player.EnterTrial(1);
        player.WaitForOpening();
        player.EnterLevel(Restaurant.Sushi, 5, upgrades: 2);
        player.WaitForOpening();
        Assert.All(UpgradeCatalogue.Restaurants[Restaurant.Sushi], item => Expect.All(Fact.Of($"{item.Key} level", 2, item.Level)));
    });
}
