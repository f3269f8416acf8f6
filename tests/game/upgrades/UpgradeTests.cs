/*
 * Checks the upgrade catalogue and the screens that sell from it. One test walks through the ranks
 * of the whole catalogue; the others start on the map with a prepared save, press the buttons and
 * compare coins, item levels and red dots. Upgrade prices and unlock levels are read from
 * UpgradeCatalogue, so these tests follow a change in its data.
 */
namespace Mossbell.Tests;

public class UpgradeTests
{
    [Fact]
    public void EveryRankIsBetterAndDearerThanTheOneBefore()
    {
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            foreach (var (restaurant, items) in UpgradeCatalogue.Restaurants.Index())
            {
                // RankOf and NameOf take an item's id without a restaurant, so the current one has
                // to be set before they are called.
                GameTestSetting.IDRestaurant = restaurant;
                foreach (var (item, rank) in items.SelectMany(item => new[] { (item, 2), (item, 3) }))
                {
                    var (before, after) = (UpgradeCatalogue.RankOf(item.Id, rank - 1), UpgradeCatalogue.RankOf(item.Id, rank));
                    // Better means a smaller Value for whatever cooks, with a SecondValue that
                    // doesn't drop, but a larger Value for ingredients and plates.
                    var cooks = item.Kind is not (UpgradeKind.Ingredient or UpgradeKind.Plates);
                    var isBetter = cooks ? after.Value < before.Value && after.SecondValue >= before.SecondValue : after.Value > before.Value;
                    Assert.True(isBetter && after.Coins > before.Coins, $"{item.Key}, rank {rank}");
                    Assert.True(Sprite.Exists(item.PicturePrefix + rank) && UpgradeCatalogue.NameOf(item.Id) != "", item.Key);
                }
            }
        });
    }

    /// <summary>
    /// The save holds the exact price of the affordable ranks plus the spare coins. One affordable
    /// rank sums rank 2 alone and ends at level 2; two sum ranks 2 and 3 and end at level 3. The
    /// last row checks that a full purse stays untouched once level 3 is reached.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 0, 3)]
    [InlineData(2, 50_000, 3)]
    public void HammeringTheBuyButtonNeverOverspendsOrPassesLevelThree(int ranksAffordable, int spare, int level) => MapPlay.From(
        cakeLevel: 6,
        () => GameTestConstan.SetCoin(spare + Enumerable.Range(2, ranksAffordable).Sum(rank => UpgradeCatalogue.RankOf(2, rank).Coins)),
        player =>
        {
            player.Open("Buttons/Upgrades");
            player.Open("EquipmentTab");
            player.Open("Item2");
            // The position is taken once, because a finished item has no Buy button to find. The
            // later taps land on the same spot, whatever is there by then.
            var buy = player.Find("Info/Buy").CanvasPosition;
            for (var tap = 0; tap < 150; tap++)
            {
                player.TapAt(buy);
            }

            Expect.All(
                Fact.Of("level", level, GameTestSetting.Pan_Cake_Up),
                Fact.Of("coins", spare, GameTestConstan.GetCoin()),
                Fact.Of("coins shown", $"{spare}", player.Reads("TopBar/Coins/Count")));
            // Below level 3 the tapping ends at the question about missing coins, at level 3 at
            // the mark for the best rank.
            Expect.All(Fact.Of("no coins shown", level < 3, player.Sees("NoCoins")), Fact.Of("best shown", level == 3, player.Sees("Info/Best")));
        });

    [Fact]
    public void TheRedDotsFollowWhatCanBeBought() => MapPlay.From(
        cakeLevel: 6,
        () => GameTestConstan.SetCoin(CheapestIngredient().Price),
        player =>
        {
            // The save holds just the price of the cheapest ingredient, so one purchase leaves
            // nothing affordable and the dots must go out.
            Assert.True(player.Sees("Buttons/Upgrades/Dot"));
            var id = CheapestIngredient().Id;
            player.Open("Buttons/Upgrades");
            Assert.True(player.Sees("IngredientsTab/Dot"));

            player.Open($"Item{id}");
            player.Open("Info/Buy");
            Assert.False(player.Sees("IngredientsTab/Dot") || player.Sees("EquipmentTab/Dot") || player.Sees("Buttons/Upgrades/Dot"));
        });

    [Theory]
    [InlineData("Boosters/MoreCustomers/Buy", 300)]
    [InlineData("Skin 2/Buy", 1000)]
    public void TheRedDotsGoOutWhenTheCoinsAreSpentOnSomethingElse(string buy, int price)
    {
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            RoomSaves.AfterSteps(54);
            MapSaves.PastTheGuide(cakeLevel: 6);
            GameTestConstan.SetCoin(price);
        });
        device.Launch(player =>
        {
            player.GoToMap();
            // The dot has to be lit first, or its absence after the purchase would prove nothing.
            Assert.True(player.Sees("Buttons/Upgrades/Dot"));
            // The skins are reached by a long hold on furniture, the boosters through the
            // level-start window. Either way the price is the whole purse.
            if (buy.StartsWith("Skin", StringComparison.Ordinal))
            {
                player.Hold("Floor 2/椅子", 1.5);
            }
            else
            {
                player.Open("Buttons/Play");
                player.Open("BuyBoosters");
            }

            player.Tap(buy);
            Assert.Equal(0, GameTestConstan.GetCoin());
            Assert.False(player.Sees("Buttons/Upgrades/Dot"));
            // These dots are checked as objects, since the line above looks at one path only.
            Assert.All(AllUI.INSTANCE.level_ScreeNew.Get<LevelAndUpLv>().hint_Bright, dot => Assert.False(dot.ActiveSelf));
        });
    }

    [Fact]
    public void ALockedItemTellsItsLevelAndAFinishedOneItsLastValues() => MapPlay.From(
        cakeLevel: 6,
        () => GameTestSetting.Machine_Juice_Up = 3,
        player =>
        {
            player.Open("Buttons/Upgrades");
            player.Open("Item11");
            Assert.Equal($"Unlocks at level {UpgradeCatalogue.RankOf(11, 1).UnlockLevel}", player.Reads("Info/Locked"));
            Assert.False(player.Sees("Info/Buy"));

            player.Open("EquipmentTab");
            // Changing the tab shows the details of one of its items without a tap on it, so Back
            // comes before Item1.
            Assert.Equal("Oven", player.Reads("Info/Name"));
            player.Open("Info/Back");
            player.Open("Item1");
            // The save puts this machine at 3, its last rank: its final value is shown, with no
            // price and no Buy button.
            Assert.Equal("3", player.Reads("Value2/Final"));
            Assert.False(player.Sees("Info/Buy") || player.Sees("Item1/Price"));
        });

    /// <summary>
    /// Tuples compare by price first and id second, so a tie goes to the lowest id, and the price
    /// and id belong to the same item.
    /// </summary>
    private static (int Price, int Id) CheapestIngredient() => UpgradeCatalogue.Restaurants[Restaurant.Cake]
        .Where(item => item.Kind == UpgradeKind.Ingredient)
        .Min(item => (UpgradeCatalogue.RankOf(item.Id, 2).Coins, item.Id));
}
