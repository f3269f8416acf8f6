/*
 * Buys packs in the shop through a simulated store and checks what each one grants.
 * Wealth.GainedBy runs an action and describes the difference as text, which is compared with the
 * Grants table or with a literal. Player.Buy covers a whole purchase, while tests about cancelling
 * or late confirmation press the store's buttons themselves. Further tests cover free items paid
 * by a video and the counters in windows behind the shop.
 */
namespace Mossbell.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Keys are the names of the packs on screen. Values must match the gain text exactly,
    /// including the order of its parts.
    /// </summary>
    private static readonly Dictionary<string, string> Grants = new()
    {
        ["novicegift"] = "customers 1, time 1, minutes 15",
        ["chefgift"] = "customers 1, time 1, patience 1, no-burn 1, timer 1, minutes 15",
        ["mastergift"] = "customers 2, time 2, patience 2, no-burn 2, timer 2, minutes 30",
        ["supergift"] = "customers 3, time 3, patience 3, no-burn 3, timer 3, minutes 45",
        ["coins1"] = "coins 10000",
        ["coins2"] = "coins 22000",
        ["coins3"] = "coins 35000",
        ["life1"] = "stamina 5",
        ["life2"] = "minutes 20",
        ["life3"] = "minutes 50",
        ["life4"] = "minutes 90",
        ["life5"] = "minutes 180",
        ["life6"] = "minutes 360",
    };

    [Theory]
    [InlineData("CoinsTab", "coins1 coins2 coins3")]
    [InlineData("LivesTab", "life1 life2 life3 life4 life5 life6")]
    public void EachAndroidPackGrantsItsContents(string tab, string smallPacks)
    {
        using var device = ShopPlay.Device(Platform.Android);
        device.OnTheMap(player =>
        {
            // Each pack is measured on its own, so a wrong grant is reported for the pack that
            // caused it.
            void BuyEach(string packs) => Assert.All(packs.Split(' '), pack => Assert.Equal(Grants[pack], Wealth.GainedBy(() => player.Buy(pack))));

            player.Open("Buttons/Shop");
            player.Open(tab);
            // Before More is pressed only part of the list is shown; coins3000 belongs to the
            // other platforms' list and must be absent here.
            Assert.False(player.Sees("mastergift") || player.Sees("life4") || player.Sees("coins3000"));
            player.Open("List/More");
            BuyEach("novicegift chefgift mastergift supergift");
            // The smaller packs lie to the right of the gift packs, so the list is dragged left
            // and given a second to settle before buying.
            player.Drag((600, 0), (-600, 0));
            player.Wait(1);
            BuyEach(smallPacks);
            // Four gift packs plus the small ones: 7 on the coins tab, 10 on the lives tab.
            Assert.Equal(4 + smallPacks.Split(' ').Length, player.FindAll("List/Buy").Count());

            // Going to another tab and back must fold the list again and scroll it to its start,
            // where the first pack can be reached.
            player.Open("BoostersTab");
            player.Open(tab);
            Assert.False(player.Sees("mastergift"));
            Assert.NotNull(player.Reach(player.Find("novicegift/Buy")));
        });
    }

    [Fact]
    public void OnlyAConfirmedPurchaseIsGrantedAndBothCountersFollow()
    {
        using var device = ShopPlay.Device();
        device.OnTheMap(player =>
        {
            player.Open("TopBar/Coins");
            Assert.Empty(Wealth.GainedBy(() =>
            {
                player.Open("coins3000/Buy");
                Assert.Contains("Nothing is charged.", player.Reads("Store/Message"));
                player.Open("Store/Cancel");
                // Reports a finished purchase although the only one was cancelled, so it must
                // grant nothing.
                IAPControler.NewBuyProductIDResult("com.mossbell.COINS1");
            }));
            Assert.False(player.Sees("Gift") || player.Sees("Waiting"));

            Assert.Equal("coins 10000", Wealth.GainedBy(() => player.Buy("coins3000")));
            Expect.All(Fact.Of("strip coins", "10000", player.Reads("Strip/Coins")), Fact.Of("top bar coins", "10000", player.Reads("TopBar/Coins")));
        });
    }

    /// <summary>
    /// The purchase is left at the store's question while the shop closes, and in one case the
    /// scene changes too. Confirming must then credit the coins without the gift panel.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseThatCompletesAfterTheShopHasGoneIsCreditedOnce(bool inAnotherScene)
    {
        using var device = ShopPlay.Device();
        device.OnTheMap(player =>
        {
            player.Open("Buttons/Shop");
            player.Open("coins3000/Buy");
            ShopController.Instance!.Close();
            if (inAnotherScene)
            {
                player.EnterLevel(Restaurant.Cake, 2);
            }

            player.Wait(1);
            player.Open("Store/Confirm");
            // Opening the shop anew must not credit the purchase a second time; the wait leaves
            // time for that to show.
            AllUI.OpenShop(TAB_IAP.COIN);
            player.Wait(4);
            Expect.All(
                Fact.Of("coins", 10000, GameTestConstan.GetCoin()),
                Fact.Of("strip coins", "10000", player.Reads("Strip/Coins")),
                Fact.Of("gift shown", false, player.Sees("Gift")));
        });
    }

    /// <summary>
    /// The shop is opened from the level window's plus button, so that window stays behind it and
    /// has to refresh its booster count without being reopened.
    /// </summary>
    [Fact]
    public void AGiftPackShowsInTheLevelWindowBehindTheShop()
    {
        using var device = ShopPlay.Device(Platform.Android);
        device.OnTheMap(player =>
        {
            player.Open("Buttons/Play");
            player.Open("LevelStart/Plus");
            player.Open("CoinsTab");
            player.Buy("chefgift");
            player.Open("ShopWindow/Close");
            Assert.Contains("1", LevelScreen.instance!.txtNumBosster[0].Text);
        });
    }

    [Theory]
    [InlineData("TopBar/Coins", "coins 1000")]
    [InlineData("TopBar/Stamina", "minutes 20")]
    public void ATabsFreeItemTakesAWholeVideo(string opener, string gain)
    {
        using var device = ShopPlay.Device(Platform.Android);
        device.OnTheMap(player =>
        {
            player.Open(opener);
            // Breaking off the video gains nothing and must leave the button usable for the next
            // attempt.
            Assert.Empty(Wealth.GainedBy(() => player.Watch("Free/Watch", toTheEnd: false)));
            Assert.Equal(gain, Wealth.GainedBy(() => player.Watch("Free/Watch")));
            // The claim comes after the gain was measured, so the item is credited before it is
            // claimed.
            player.Tap("Gift/Claim");
        });
    }
}
