/*
 * Tests the offers that can save a failing level: more customers, more time or a second chance,
 * paid for with an owned item, a video or coins. The Offers table gives the rule and limit that
 * bring up each popup and the result expected after paying. A test prepares device and save before
 * Launch, enters the level, waits for the popup and pays or leaves it. The host is a field, so
 * UseAPhone and WithSave act on the same device that is launched later.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public sealed class RescueOfferTests : IDisposable
{
    private static readonly string[] WaysToPay = ["Use", "Watch", "Buy"];

    /// <summary>
    /// Keys are popup names. Item is the Prefs key of the owned count, and LimitAfter is CUS_NUM
    /// once paid: 1 customer becomes 3, 8 seconds end as 30, and a second chance leaves the 9
    /// customers alone.
    /// </summary>
    private static readonly Dictionary<string, (int Rule, int Limit, string Item, int LimitAfter)> Offers = new()
    {
        ["NeedCustomers"] = (ResultSteps.CoinsFromCustomers, 1, "BoosterCustomer", 3),
        ["NeedTime"] = (ResultSteps.CoinsInTime, 8, "Booster30s", 30),
        ["SecondChance"] = (ResultSteps.NobodyLeaves, 9, "BOOST_CHANCE_QUANTITY", 9),
    };

    /// <summary>
    /// xUnit builds a new instance for every case, so each one has its own host, which Dispose
    /// closes.
    /// </summary>
    private readonly HeadlessHost _device = new();

    /// <summary>
    /// Three offers times three ways to pay give nine cases.
    /// </summary>
    public static IEnumerable<object[]> EachOfferPaidEachWay =>
        from offer in Offers.Keys from button in WaysToPay select new object[] { offer, button };

    public void Dispose() => _device.Dispose();

    [Theory]
    [MemberData(nameof(EachOfferPaidEachWay))]
    public void AnOfferIsPaidOnceAndTheLevelGoesOn(string offer, string button)
    {
        var (rule, limit, item, limitAfter) = Offers[offer];
        // Coins are asked for only where no video can be had, so this case needs a phone without
        // adverts.
        if (button == "Buy")
        {
            UseAPhone(hasVideos: false);
        }

        _device.WithSave(() =>
        {
            GameTestConstan.SetCoin(250);
            Prefs.SetInt(item, button == "Use" ? 2 : 0);
        });
        _device.Launch(player =>
        {
            player.EnterHopelessLevel(rule, limit);
            player.WaitForPopup(offer);
            // Just one way is shown at a time: Use when the item is owned, otherwise Watch, or Buy
            // when there are no videos.
            Assert.Equal([button], WaysToPay.Where(name => player.Sees($"{offer}/{name}")));

            // The place is kept because the button may be gone after the first tap; the second tap
            // checks that nothing is paid twice.
            var place = player.Find($"{offer}/{button}").CanvasPosition;
            player.TapAt(place);
            player.TapAt(place);
            if (button == "Watch")
            {
                // The reward is due only after RewardSeconds; the extra 0.2 keeps the close from
                // coming too early.
                player.Wait(AdvertCard.RewardSeconds + 0.2);
                player.Tap("Advert/Close");
            }

            player.Wait(0.5);
            // Buying costs 100 of the 250 coins, and using takes one of the two items; a video
            // touches neither.
            Expect.All(
                Fact.Of("coins", button == "Buy" ? 150 : 250, GameTestConstan.GetCoin()),
                Fact.Of("item owned", button == "Use" ? 1 : 0, Prefs.GetInt(item)));
            Expect.All(Fact.Of("customers", limitAfter, CUS_NUM), Fact.Of("paused", false, isOnPause), Fact.Of("offer shown", false, player.Sees(offer)));
            // A guest with an order shows that the level is really going on and not just unpaused.
            player.WaitUntil(() => LstCustomerCreate.Exists(customer => customer.isOrder));

            // More customers and more time are offered again; a second broken rule is the end.
            player.WaitForPopup(offer == "SecondChance" ? "GameLost" : offer);
        });
    }

    [Fact]
    public void ARescuedLevelCanStillBeWon() => _device.Launch(player =>
    {
        // Seven seconds are too few to finish, but one star needs only 5, so the time from the
        // video is enough to win.
        player.EnterLevel(Restaurant.Burger, 9, prepare: () => (Type_Level, CUS_NUM, STAR1) = (ResultSteps.CoinsInTime, 7, 5));
        player.WaitForPopup("NeedTime");
        player.WatchVideo("NeedTime/Watch");
        player.Wait(1.2);
        Assert.True(player.PlayLevel(Skill.Expert).Stars > 0);
    });

    [Fact]
    public void ASecondChanceAfterBurntFoodLetsTheLevelBeWon() => _device.Launch(player =>
    {
        player.EnterLevel(Restaurant.Burger, 9, upgrades: 3, prepare: () => (Type_Level, CUS_NUM, STAR1) = (ResultSteps.NothingBurns, 6, 5));
        // The player stops as soon as something other than soda is on a running clock and then
        // leaves it there, so that it burns and breaks the rule.
        player.PlayUntil(() => GamePlay.Instance.clockList.Exists(clock => clock.IsRunning && clock.TypeFoodClock != ClockType.SODA));
        player.WaitForPopup("SecondChance");
        Assert.Equal("Food burnt!", player.Reads("SecondChance/Title"));
        player.WatchVideo("SecondChance/Watch");
        player.Wait(1.2);
        Assert.True(player.PlayLevel(Skill.Expert).Stars > 0);
    });

    [Fact]
    public void AVideoThatIsCutShortLeavesTheOfferOpen()
    {
        UseAPhone(hasVideos: true);
        _device.Launch(player =>
        {
            player.EnterHopelessLevel(ResultSteps.CoinsInTime, limit: 8);
            player.WaitForPopup("NeedTime");
            player.Open("NeedTime/Watch");
            player.Open("Advert/Close");
            // The time has run out, so CUS_NUM is 0 and must stay so until a video is watched to
            // its end.
            Expect.All(Fact.Of("customers", 0, CUS_NUM), Fact.Of("time offer shown", true, player.Sees("NeedTime")));

            player.Open("NeedTime/Watch");
            player.Wait(AdvertCard.RewardSeconds);
            player.Open("Advert/Close");
            // The clock runs again once the advert closes, so up to two of the 30 seconds may
            // already have passed.
            Assert.InRange(CUS_NUM, 28, 30);
        });
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndKeepTheOfferPending()
    {
        UseAPhone(hasVideos: false);
        // One coin below the price of 100.
        _device.WithSave(() => GameTestConstan.SetCoin(99));
        _device.Launch(player =>
        {
            player.EnterHopelessLevel(ResultSteps.CoinsFromCustomers, limit: 1);
            player.WaitForPopup("NeedCustomers");
            player.Open("NeedCustomers/Buy");
            // A refused purchase must leave the request and the pause standing, or the level would
            // run on without its customers.
            Expect.All(Fact.Of("coins", 99, GameTestConstan.GetCoin()), Fact.Of("customers needed", true, isNeedCus), Fact.Of("paused", true, isOnPause));
        });
    }

    [Theory]
    [InlineData("NeedCustomers")]
    [InlineData("SecondChance")]
    public void AnOfferSurvivesGoingToTheShopAndBackAsFastAsTapsCanLand(string offer)
    {
        var (rule, limit, _, _) = Offers[offer];
        _device.Launch(player =>
        {
            player.EnterHopelessLevel(rule, limit);
            player.WaitForPopup(offer);
            // There is no wait between taps, so they also land while popups are opening or
            // closing. When neither button can be reached, the tap goes to the bottom of the
            // screen.
            for (var tap = 0; tap < 40; tap++)
            {
                player.TapAt(player.FirstInReach($"{offer}/Owned", "ShopWindow/Close") ?? Screen.Bounds.At(Side.Bottom));
            }

            player.Wait(2);
            // Unequal means exactly one of the two is showing: both at once or neither would leave
            // the player stuck.
            Assert.True(player.Sees(offer) != player.Sees("ShopWindow"));
        });
    }

    [Theory]
    [InlineData("NeedCustomers")]
    [InlineData("NeedTime")]
    [InlineData("SecondChance")]
    public void TheOwnedCountLeadsToTheShopsBoosters(string offer)
    {
        var (rule, limit, _, _) = Offers[offer];
        _device.Launch(player =>
        {
            player.EnterHopelessLevel(rule, limit);
            player.WaitForPopup(offer);
            player.Tap($"{offer}/Owned");
            player.WaitUntil(() => player.Sees("ShopWindow/Body/Boosters/MoreCustomers"));
            Assert.Equal(TAB_IAP.BOOST, Hub.shopController.tabIAPHandle);
        });
    }

    /// <summary>
    /// Has to run before the first WithSave or Launch, as its callers do. The data folder is
    /// carried over so that the device keeps its files, and the advertFill setting of none takes
    /// the videos away.
    /// </summary>
    private void UseAPhone(bool hasVideos)
    {
        _device.Device = new DeviceFacts("en", Platform.Android, _device.Device.DataFolder);
        _device.WriteSettings(hasVideos ? [] : [("advertFill", "none")]);
    }
}
