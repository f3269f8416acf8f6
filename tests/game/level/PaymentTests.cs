/*
 * Checks what serving earns: the bill with its tip, the combo bonus, and the progress shown on the
 * top bar. The tests open burger levels, serve dishes by single taps or with PlayUntil, and
 * compare the static counters with sums worked out here. Payment comes some time after the last
 * dish, so the waits between serving and reading matter.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class PaymentTests
{
    /// <summary>
    /// Indexed by the number of dishes in a combo: up to two earn nothing, three earn 5, four earn
    /// 8 and five earn 12.
    /// </summary>
    private static readonly int[] ComboBonus = [0, 0, 0, 5, 8, 12];

    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(32, 1, 0)]
    public void AGuestPaysOnceAndTipsByItsMood(int secondsIgnored, int tip, int likes) => Run(player =>
    {
        player.OpenBurgers(rule: 1, limit: 1, level: 1);
        player.WaitUntil(() => Seated.Count == 1);
        player.Wait(secondsIgnored);
        player.PlayUntil(() => Current_Dishes == 2);
        var bill = Common.BunBurgerPrice + Common.MeatPrice + Common.CoffeePrice + tip;

        // The bill must still be unpaid 1.4 seconds after the last dish and show up by 1.7. The
        // further six seconds would expose a second payment.
        player.Wait(1.4);
        Assert.Equal(0, Current_Coins);
        player.Wait(0.3);
        Assert.Contains($"+{bill}", player.Texts);
        player.Wait(6);
        Expect.All(
            Fact.Of("coins", bill, Current_Coins),
            Fact.Of("tip", tip, Coins_Tip),
            Fact.Of("likes", likes, Current_Likes),
            Fact.Of("seats taken", 0, CountPointNull));
    });

    // The menu is cut down to the plain burger and the soda, so that everybody orders both.
    [Fact]
    public void ADishGoesToTheLeastPatientOfThoseWhoWantItAndBuysFifteenSeconds() => Run(player =>
    {
        player.OpenBurgers(rule: 1, limit: 2, prepare: () => UnlockHotdog1 = 100);
        player.Tap(Station(StationSlot.Meat));
        player.Wait(Common.TimeCookBurger + 0.1);
        player.Tap(Station(StationSlot.FirstPan));
        player.Tap(Station(StationSlot.Bun));
        // Both guests are seated by now, and the first has waited some five or six seconds longer,
        // so it has the least patience left.
        player.Wait(20);
        var (first, second) = (Seated[0], Seated[1]);

        var before = first.StatusObj.TimeLest.timeTemp;
        player.Tap(Station(StationSlot.DrinkMachine));
        Assert.Equal(before + 15, first.StatusObj.TimeLest.timeTemp, tolerance: 0.1f);

        // The soda gave the first guest 15 seconds, which puts it about nine ahead of the second.
        // The burger therefore goes to the second guest, and each is left with the other dish.
        player.Tap(FoodDishController.instance!.burgerDishes[0]);
        Expect.All(Fact.Of("first order", Dish.Burger, first.ProductID.Single()), Fact.Of("second order", Dish.Drink, second.ProductID.Single()));
    });

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AComboPaysItsBonusWhenItEnds(int dishes) => Run(player =>
    {
        // This prepare step runs after OpenBurgers has set its own combo time of 4, so 12 holds.
        player.OpenBurgers(rule: 9, limit: 4, prepare: () => Time_Combo = 12);
        player.WaitUntil(() => Seated.Count == 4);
        player.PlayUntil(() => Current_Dishes == dishes, Skill.Expert);
        player.Wait(0.1);
        // A combo of five pays at once, whereas a shorter one pays nothing until its time has run
        // out.
        Assert.Equal(dishes == 5 ? ComboBonus[5] : 0, Coins_Combo);

        player.Wait(12);
        Expect.All(Fact.Of("combo coins", ComboBonus[dishes], Coins_Combo), Fact.Of("combo count", 0, TopBar.instance.CountCombo));
    });

    // The same level is cut off at many different seconds, so that some time-outs catch a combo and a guest who is still eating.
    [Fact]
    public void AtTheTimeOutEveryServedGuestAndEveryComboIsPaidExactlyOnce() => Run(player =>
    {
        var (caughtEating, caughtCombo) = (false, false);
        for (var seconds = 15; seconds <= 40; seconds++)
        {
            var bills = new Dictionary<int, int>();
            var (bonuses, combo, dishes) = (0, 0, 0);
            player.OpenBurgers(rule: 7, limit: seconds);
            player.AfterFrame = () =>
            {
                // A seated guest with an empty order has been fully served. Its bill is stored
                // under its ID, so seeing it in many frames still counts it once.
                foreach (var guest in Seated.Where(guest => guest.ProductID.Count == 0))
                {
                    bills[guest.ID_Cus] = guest.PriceFood + guest._coinsTIP;
                    caughtEating |= CUS_NUM == 0 && guest.ID_Food3 != 0;
                }

                (combo, dishes) = (combo + Current_Dishes - dishes, Current_Dishes);
                caughtCombo |= CUS_NUM == 1 && combo is 3 or 4;
                if (!TopBar.instance.isCombo)
                {
                    (bonuses, combo) = (bonuses + ComboBonus[combo], 0);
                }
            };
            player.PlayLevel();
            // The callback stays on for this second, so late payments are still seen. It is
            // removed before the next level resets the counters.
            player.Wait(1);
            player.AfterFrame = null;

            // Comparing sorted lists also catches a guest who was paid twice.
            Assert.Equal(bills.Keys.Order(), LstCusID.Order());
            Expect.All(Fact.Of("combo coins", bonuses, Coins_Combo), Fact.Of("coins", bills.Values.Sum() + bonuses, Current_Coins));
        }

        // Without these two flags the test could pass although no time-out had caught either case.
        Expect.All(Fact.Of("caught eating", true, caughtEating), Fact.Of("caught combo", true, caughtCombo));
    });

    [Fact]
    public void TheBarAndItsStarsFollowTheGoalCounter() => Run(player =>
    {
        player.OpenBurgers(rule: 4, limit: 4, goal: 2);
        var bar = TopBar.instance;
        // The stars stand at 2, 4 and 6 dishes. The first goal fills the bar to 0.79, so one dish
        // gives half of that, 0.395; dishes three and four add 0.05 each, and the third goal fills
        // it.
        foreach (var (dishes, fill, stars) in new[] { (1, 0.395f, 0), (2, 0.79f, 1), (3, 0.84f, 1), (4, 0.89f, 2), (6, 1, 3) })
        {
            player.PlayUntil(() => Current_Dishes == dishes, Skill.Expert);
            Assert.Equal(fill, bar.imgCoin.FillAmount, tolerance: 0.001f);
            Assert.Equal(stars, new[] { bar.imgStar1, bar.imgStar2, bar.imgStar3 }.Count(star => star.Sprite == bar.SprStar_Full));
        }
    });
}
