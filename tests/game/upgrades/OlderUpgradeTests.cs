namespace Mossbell.Tests;

public class OlderUpgradeTests
{
    [Theory]
    [InlineData(1, new[] { 2, 3 }, 2)]
    [InlineData(80, new[] { 1, 3 }, 1)]
    [InlineData(2, new[] { 3 }, 0)]
    [InlineData(3, new[] { 3 }, 3)]
    [InlineData(80, new[] { 4, 7, 8, 11, 13 }, 0)]
    public void TheEarliestUnlockedItemIsRecommended(int levelReached, int[] unfinished, int recommended) => InBurgerShop(levelReached, unfinished, (_, screen) =>
        Assert.Equal((recommended, recommended == 0), (screen.index, screen.min == 40)));

    [Fact]
    public void APurchaseCountsTheCoinsAndMovesTheRecommendationOnAndClosingBringsTheBarBack() => InBurgerShop(80, [1, 2], (player, screen) =>
    {
        var bar = TopBarMap.Instance!;
        var price = screen.RowOf(2)!.coinPrice;
        Assert.Equal((2, 800), (screen.index, bar.Node.Y));

        player.Open("OlderUpgrades/Item2");
        player.Tap("OlderUpgrades/Buy");
        player.Wait(3);
        Assert.Equal((1, $"{5000 - price}", $"{5000 - price}"), (screen.index, screen.txtCoins.Text, bar.txtCoins.Text));

        player.Open("OlderUpgrades/Close");
        Assert.Equal((null, 540), (UIUpgradeHandle.Instance, bar.Node.Y));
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
            GameTestSetting.IDRestaurant = Restaurant.Burger;
            play(player, player.OpenTemplate<UIUpgradeHandle>("older/Upgrades"));
        });
}
