/*
 * Tests the eighteen level rules: which counter wins, what runs out, which mishap breaks a rule
 * and which popup follows. CUS_NUM holds the limit, in seconds for timed rules and in guests for
 * the others. Cause brings about a mishap and waits for its flag; BreakAndBeForgiven builds on it
 * to spend a second chance. Several tests stop at the first popup that opens and then check that
 * it is the right one.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class RuleTests
{
    [Theory]
    [InlineData("coins", false, new[] { 1, 5, 9, 11 })]
    [InlineData("coins", true, new[] { 2, 6, 7, 8 })]
    [InlineData("likes", false, new[] { 3, 13, 15 })]
    [InlineData("likes", true, new[] { 10, 12 })]
    [InlineData("dishes", false, new[] { 4, 14, 16, 17 })]
    [InlineData("dishes", true, new[] { 18 })]
    public void EveryRuleIsWonByItsOwnCounterWhenItsLimitRunsOut(string goal, bool timed, int[] rules) => Run(player =>
    {
        foreach (var rule in rules)
        {
            // The limit is 28 seconds or 3 guests, and the same number must appear on the top bar,
            // as minutes and seconds in the timed case.
            player.OpenBurgers(rule, limit: timed ? 28 : 3);
            Assert.Equal(timed ? "0:28" : "3", player.Reads("TopBar/Count"));
            var result = player.PlayLevel(Skill.Expert);

            var score = goal switch { "coins" => Current_Coins, "likes" => Current_Likes, _ => Current_Dishes };
            // With goals of 2, 4 and 6 the stars are half the score, cut down to a whole number
            // and capped at three: a score of 5 gives two stars, 7 gives three.
            Assert.Equal(Math.Min(3, score / 2), result.Stars);
            Assert.True(result.Won);
            Assert.Equal($"{score}/2", player.Reads("TopBar/Score"));
            Assert.Equal(timed ? "Time Up!" : "Close", player.Reads("TopBar/Sign"));
            // What has run out is the clock for timed rules; for the others, three guests must
            // have been recorded.
            Assert.Equal(0, timed ? CUS_NUM : 3 - LstCusID.Count);
        }
    });

    /// <summary>
    /// A timed limit of 125 reads as 2:05, while 35 guests read as a plain number. A null in the
    /// last column means that the panel shows no line about a forbidden mishap.
    /// </summary>
    [Theory]
    [InlineData(12, 125, "2:05", "Collect 7 likes", "Lost customers allowed: 0")]
    [InlineData(4, 35, "35", "Serve 7 dishes", null)]
    public void TheGoalPanelTellsTheRuleWhileTheKitchenIsStillShut(int rule, int limit, string shown, string goal, string? forbidden) => Run(player =>
    {
        player.EnterLevel(Restaurant.Burger, 4, prepare: () => (Type_Level, CUS_NUM, STAR1) = (rule, limit, 7));
        // EnterLevel is used without waiting for the opening, so after 1.5 seconds the panel is
        // up, the stove can't be reached and no guest has come.
        player.Wait(1.5);
        Expect.All(
            Fact.Of("goal panel count", shown, player.Reads("GoalPanel/Count")),
            Fact.Of("top bar count", shown, player.Reads("TopBar/Count")),
            Fact.Of("goal", goal, player.Reads("GoalPanel/Goal")));
        Assert.Equal(forbidden, player.Sees("GoalPanel/Rule") ? player.Reads("GoalPanel/Rule") : null);
        Assert.Null(player.Reach(Station(StationSlot.Meat)));
        Assert.Empty(LstCustomerCreate);
    });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 12)]
    public void MissingTheGoalOffersMoreOfWhatRanOut(int rule, int limit) => Run(player =>
    {
        // Nobody is served, so the goal is missed. Rule 1 runs out of guests and rule 2 out of
        // time, and only the matching offer may appear.
        player.OpenBurgers(rule, limit, patience: 5);
        player.WaitUntil(() => GamePlay.Instance._endGame);
        Expect.All(Fact.Of("customers offer", rule == 1, Hub.needBuyCus.IsRunning), Fact.Of("time offer", rule == 2, Hub.needBuyTimes.IsRunning));
        Assert.False(player.PlayLevel(Skill.Idle).Won);
    });

    [Theory]
    [InlineData("burn", new[] { 6, 11, 17 })]
    [InlineData("bin", new[] { 7, 9, 15, 16 })]
    [InlineData("anger", new[] { 5, 8, 12, 13, 14 })]
    public void AMishapBreaksOnlyTheRulesThatForbidIt(string mishap, int[] forbidding) => Run(player =>
    {
        // The filter plays a level for each rule, and it is lazy: the levels run when ToArray is
        // called. Enumerating it a second time would play them over again.
        var broken = Enumerable.Range(1, 18).Where(rule =>
        {
            // Anger needs guests who give up quickly. For the other mishaps patience is long, so
            // that anger can't break the rule instead.
            player.OpenBurgers(rule, limit: 60, patience: mishap == "anger" ? 2 : 60);
            Cause(player, mishap);
            player.Wait(3);
            // A rule counts as broken only if the rescue offer is up and the game is paused. The
            // full list is compared, so a rule that breaks without reason fails as well.
            return Hub.uiChanceHandle.IsRunning && isOnPause;
        });
        Assert.Equal(forbidding, broken.ToArray());
    });

    [Fact]
    public void ASecondBreachLosesTheLevelWithoutAnotherOffer() => Run(player =>
    {
        player.OpenBurgers(rule: 9, limit: 10);
        BreakAndBeForgiven(player);

        Cause(player, "bin");
        player.Wait(3);
        // The second breach must go straight to the lost popup, as the chance has been spent in
        // this level.
        Expect.All(Fact.Of("lost popup", true, Hub.gameLost.IsRunning), Fact.Of("rescue offer", false, Hub.uiChanceHandle.IsRunning));
    });

    [Fact]
    public void ALevelThatWasLeftAfterItsSecondChanceDoesNotUseUpTheNextOnes() => Run(player =>
    {
        player.OpenBurgers(rule: 9, limit: 10);
        BreakAndBeForgiven(player);

        // Opening the level again must clear the forgiven state, so the same breach brings the
        // offer once more.
        player.OpenBurgers(rule: 9, limit: 10);
        Cause(player, "bin");
        player.WaitUntil(() => Hub.uiChanceHandle.IsRunning, 3);
    });

    [Fact]
    public void TheLastSecondsBringNoCustomerAndTheTimeOutShutsTheKitchen() => Run(player =>
    {
        player.OpenBurgers(rule: 2, limit: 9);
        player.WaitUntil(() => CUS_NUM == 0, 9.2);
        // Guests come five or six seconds apart, but a nine-second level gets only one, because
        // none is sent in shortly before the end.
        Assert.Equal(1, GamePlay.Instance.CountCusTus);
        Assert.Null(player.Reach(Station(StationSlot.Meat)));

        var unserved = Seated.Single();
        player.Wait(3.1);
        // A guest still unserved at the time-out is sent away without counting as angry and
        // without paying.
        Expect.All(Fact.Of("target", Target.DONTSERVE, unserved.MoveTarget), Fact.Of("hungry", false, unserved.isHungry), Fact.Of("coins", 0, Current_Coins));
    });

    [Theory]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("en", "English")]
    [InlineData("ja", "Japanese")]
    public void TheTimeUpSignAndBannerSayTheSame(string language, string lettering)
    {
        // The host is created here because Run doesn't take a language.
        using var device = new HeadlessHost(language);
        device.Launch(player =>
        {
            player.OpenBurgers(rule: 2, limit: 6);
            player.WaitUntil(() => player.Sees($"TimeUp/{lettering}"), 8);
            Assert.Equal(player.Reads($"TimeUp/{lettering}/Text"), player.Reads("TopBar/Sign"));
        });
    }

    [Fact]
    public void ARuleThatIsBrokenOnTheLastTickAndForgivenStillEndsInATimeOut() => Run(player =>
    {
        var onTheLastTick = false;
        // The sweep moves the guest's departure in steps of 0.05 seconds, so that at least one run
        // has it fall just as the clock reaches 0.
        for (var patience = 3.6f; patience < 4.1f; patience += 0.05f)
        {
            // Set again on each pass, so that every run has a chance to offer.
            GameTestData.boost2ndChance = 1;
            player.OpenBurgers(rule: 8, limit: 10, patience);
            player.WaitUntil(() => isOnPause);
            // The game also pauses when the level is over; only the runs paused by a breach are of
            // interest.
            if (!GamePlay.Instance._endGame)
            {
                onTheLastTick |= CUS_NUM == 0;
                player.Tap(Hub.uiChanceHandle.Controls.btnOK);
                // After forgiveness the time-out must still arrive, seen here by the offer of more
                // time.
                player.WaitUntil(() => Hub.needBuyTimes.IsRunning, 8);
            }
        }

        // Proves that the sweep hit the last tick; otherwise the test would say nothing about it.
        Assert.True(onTheLastTick);
    });

    [Theory]
    [InlineData(5, 1)]
    [InlineData(13, 1)]
    [InlineData(14, 1)]
    [InlineData(8, 6)]
    [InlineData(12, 6)]
    public void ACustomerWhoLeavesAngryAtTheEndStillBreaksTheRule(int rule, int limit) => Run(player =>
    {
        // With no goal to miss, the level would be won with three stars but for the breach.
        player.OpenBurgers(rule, limit, patience: 2, goal: 0);
        // Waiting for either popup lets a wrongly won level fail at the checks below rather than
        // by running out of time.
        player.WaitUntil(() => Hub.uiChanceHandle.IsRunning || Hub.gameWin.IsRunning, 20);
        Assert.True(isHungry);
        Expect.All(
            Fact.Of("rescue offer", true, Hub.uiChanceHandle.IsRunning),
            Fact.Of("win popup", false, Hub.gameWin.IsRunning),
            Fact.Of("ended", false, GamePlay.Instance._endGame));
    });

    // Once the time is up the player can no longer serve, so a patience that ends then doesn't undo a won level; in one
    // whose goal is still out of reach, it breaks the rule as at any other time.
    [Theory]
    [InlineData(8, 0, true)]
    [InlineData(12, 0, true)]
    [InlineData(8, 100_000, false)]
    [InlineData(12, 100_000, false)]
    public void APatienceThatEndsAfterTheTimeIsUpUndoesNoWonLevel(int rule, int goal, bool won) => Run(player =>
    {
        player.OpenBurgers(rule, limit: 10, patience: 8.5f, goal);
        player.WaitUntil(() => CUS_NUM == 0, 11);
        // Picks a guest whose patience ends shortly after the time-out. One who has sat for seven
        // seconds by then has 8.5 - 7 = 1.5 seconds left.
        var leaver = Seated.First(customer => customer.StatusObj.TimeLest.GetTimeWait() is > 0 and < 2);
        player.WaitUntil(() => leaver.MoveTarget == Target.DONTSERVE, 2.5);
        // An empty bar shows that this guest left because its patience ran out, not because the
        // time-out sent it away.
        Assert.Equal(0, leaver.StatusObj.TimeLest.fillAmount, 0.05);

        // The offer of more time ends the wait too, so if it comes in place of the rescue offer,
        // the checks fail at once.
        player.WaitUntil(() => Hub.uiChanceHandle.IsRunning || Hub.gameWin.IsRunning || Hub.needBuyTimes.IsRunning, 20);
        Expect.All(
            Fact.Of("win popup", won, Hub.gameWin.IsRunning),
            Fact.Of("rescue offer", !won, Hub.uiChanceHandle.IsRunning),
            Fact.Of("angry leaver", !won, isHungry));
    });

    // Patience drains on through the last seconds as at any other time.
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(12)]
    public void PatienceDrainsAfterTheTimeIsUp(int rule) => Run(player =>
    {
        player.OpenBurgers(rule, limit: 10, patience: 30, goal: 0);
        player.WaitUntil(() => CUS_NUM == 0, 11);
        // ToList fixes the readings now. A lazy query would be read only after the wait, and the
        // differences would be zero.
        var seconds = Seated.Select(customer => customer.StatusObj.TimeLest.GetTimeWait()).ToList();
        Assert.NotEmpty(seconds);
        player.Wait(0.5);
        // Pairs the readings by position: half a second of waiting must cost each guest between
        // 0.4 and 0.6 seconds.
        Assert.All(
            seconds.Zip(Seated.Select(customer => customer.StatusObj.TimeLest.GetTimeWait())),
            pair => Assert.InRange(pair.First - pair.Second, 0.4, 0.6));
    });

    /// <summary>
    /// Works only under a rule that forbids binning, such as rule 9, since otherwise no offer
    /// opens. Afterwards the game must be running again.
    /// </summary>
    private static void BreakAndBeForgiven(Player player)
    {
        GameTestData.boost2ndChance = 1;
        Cause(player, "bin");
        player.Tap(Hub.uiChanceHandle.Controls.btnOK);
        player.Wait(2);
        Assert.False(isOnPause);
    }

    /// <summary>
    /// Returns as soon as the mishap's flag is up, before any popup need have opened; callers wait
    /// for that themselves. A name other than burn or bin is treated as anger.
    /// </summary>
    private static void Cause(Player player, string mishap)
    {
        if (mishap == "burn")
        {
            // One tap starts the meat, and nobody takes it off, so it burns while the wait below
            // runs.
            player.Tap(Station(StationSlot.Meat));
        }
        else if (mishap == "bin")
        {
            player.Tap(Station(StationSlot.Bun));
            player.Tap(FoodDishController.instance!.burgerDishes[0]);
            // The bun gives a dish, and tapping that dish twice throws it away.
            player.Tap(FoodDishController.instance.burgerDishes[0]);
        }

        // Anger needs no action: a guest whose patience runs out raises isHungry on leaving.
        player.WaitUntil(() => mishap switch { "burn" => isItemFire, "bin" => isItemRecebin, _ => isHungry });
    }
}
