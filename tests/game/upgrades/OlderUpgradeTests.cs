/*
 * Checks the older upgrade screen: which item it recommends, whether it is scrolled to the top,
 * and what buying and closing do to the map's top bar. InBurgerShop prepares the save with 5000
 * coins, opens the map first and the upgrade screen second, and hands that screen to the test.
 */
namespace Mossbell.Tests;

public class OlderUpgradeTests
{
    /// <summary>
    /// Items that aren't listed are at their highest level. Item 3 isn't recommended when only
    /// level 2 is reached, which gives 0, and the last row gives 0 even at level 80.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 3 }, 2)]
    [InlineData(80, new[] { 1, 3 }, 1)]
    [InlineData(2, new[] { 3 }, 0)]
    [InlineData(3, new[] { 3 }, 3)]
    [InlineData(80, new[] { 4, 7, 8, 11, 13 }, 0)]
    public void TheEarliestUnlockedItemIsRecommended(int levelReached, int[] unfinished, int recommended) => InBurgerShop(levelReached, unfinished, (_, screen) =>
        Expect.All(Fact.Of("item", recommended, screen.index), Fact.Of("scrolled to the top", recommended == 0, screen.min == 40)));

    [Fact]
    public void APurchaseCountsTheCoinsAndMovesTheRecommendationOnAndClosingBringsTheBarBack() => InBurgerShop(80, [1, 2], (player, screen) =>
    {
        var bar = TopBarMap.Instance!;
        // Read before the purchase, since the row may carry another price afterwards.
        var price = screen.RowOf(2)!.coinPrice;
        Expect.All(Fact.Of("item", 2, screen.index), Fact.Of("bar y", 800, bar.Node.Y));

        player.Open("OlderUpgrades/Item2");
        player.Tap("OlderUpgrades/Buy");
        player.Wait(3);
        Expect.All(
            Fact.Of("item", 1, screen.index),
            Fact.Of("screen coins", $"{5000 - price}", screen.txtCoins.Text),
            Fact.Of("bar coins", $"{5000 - price}", bar.txtCoins.Text));

        player.Open("OlderUpgrades/Close");
        Expect.All(Fact.Of("screen", null, UIUpgradeHandle.Instance), Fact.Of("bar y", 540, bar.Node.Y));
    });

    private static void InBurgerShop(int levelReached, int[] unfinished, Action<Player, UIUpgradeHandle> play) => MapPlay.From(
        cakeLevel: 1,
        () =>
        {
            GameTestConstan.SetCoin(5000);
            Prefs.SetInt(GameTestSetting.MaxLevelKey(Restaurant.Burger), levelReached);
            Array.ForEach(UpgradeCatalogue.Restaurants[Restaurant.Burger], item => item.Level = unfinished.Contains(item.Id) ? 1 : UpgradeItem.MaxLevel);
        },
        player =>
        {
            player.OpenTemplate<UIMapHandle>("older/Map");
            // Set before the upgrade screen opens, so that it opens for the burger shop.
            GameTestSetting.IDRestaurant = Restaurant.Burger;
            play(player, player.OpenTemplate<UIUpgradeHandle>("older/Upgrades"));
        });
}
