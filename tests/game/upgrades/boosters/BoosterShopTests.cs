/*
 * Checks the booster shop: what each card sells, locks and shows, and how coins and gems pay for
 * it. Each test prepares a save through MapPlay.From, gets to the shop through OpenShop and taps
 * the cards by name. Purchases are checked on the card and in the stored amounts. The cake level
 * decides which boosters are sold, unless a stored key opens one early.
 */
namespace Mossbell.Tests;

public class BoosterShopTests
{
    /// <summary>
    /// The second value is the Prefs key under which the count is stored. It can't be derived from
    /// the card's name, so each row gives both.
    /// </summary>
    [Theory]
    [InlineData("NoBurn", "BossterNofire")]
    [InlineData("FastCook", "BossterTimer")]
    [InlineData("DoubleIncome", "BossterPrice")]
    [InlineData("Patience", "BoostGameplay3")]
    [InlineData("MoreCustomers", "BoosterCustomer")]
    [InlineData("MoreTime", "Booster30s")]
    public void TheLastCoinsBuyOneAndNoMore(string booster, string key) => MapPlay.From(
        cakeLevel: 15,
        () => GameTestConstan.SetCoin(300),
        player =>
        {
            OpenShop(player);
            // The wording changes with the count, here between 0 and 1; in English, three are
            // announced with a colon and one without.
            Assert.Equal("拥有 0", player.Reads($"Boosters/{booster}/Owned"));
            player.Open($"Boosters/{booster}/Buy");
            Expect.All(Fact.Of("owned", "你有 1", player.Reads($"Boosters/{booster}/Owned")), Fact.Of("coins", "0", player.Reads("BoosterShop/Coins")));
            // The 300 coins paid for one, so a second try must raise the question about coins and
            // leave the count at 1.
            player.Open($"Boosters/{booster}/Buy");
            Expect.All(
                Fact.Of("owned", 1, Prefs.GetInt(key)),
                Fact.Of("coins", 0, GameTestConstan.GetCoin()),
                Fact.Of("no coins shown", true, player.Sees("NoCoins")));
        },
        language: "zh");

    /// <summary>
    /// NoBurn is sold from level 8. The rows without its key set another booster's key instead,
    /// which must not open it at level 7; its own key opens it even at level 2.
    /// </summary>
    [Theory]
    [InlineData(7, false, false)]
    [InlineData(8, false, true)]
    [InlineData(2, true, true)]
    public void ABoosterIsSoldFromItsLevelOrWithItsKey(int level, bool hasKey, bool sold) => MapPlay.From(
        level,
        () => Prefs.SetInt(hasKey ? "UnlockNofire" : "UnlockTimer", 1),
        player =>
        {
            OpenShop(player);
            Expect.All(
                Fact.Of("buy shown", sold, player.Sees("Boosters/NoBurn/Buy")),
                Fact.Of("lock text", sold ? "" : "Unlocks at level 8", player.Reads("Boosters/NoBurn/Locked")));
            // The slot belongs to the level-start window beneath the shop and has to agree with
            // the card.
            Assert.Equal(!sold, player.Sees("Slots/NoBurn/Lock"));
        });

    [Fact]
    public void EveryLockedCardSaysItsLevelInOneWay() => MapPlay.From(cakeLevel: 2, () => { }, player =>
    {
        OpenShop(player);
        string[] boosters = ["NoBurn", "FastCook", "DoubleIncome", "Patience"];
        // At level 2 all four are locked. The texts are compared in the order of the list, so
        // Patience, the first to unlock, comes last.
        Assert.Equal(
            ["Unlocks at level 8", "Unlocks at level 12", "Unlocks at level 15", "Unlocks at level 6"],
            boosters.Select(booster => player.Reads($"Boosters/{booster}/Locked")));
    });

    [Fact]
    public void AnInformationBubbleCoversOnlyItsOwnCard() => MapPlay.From(cakeLevel: 15, () => { }, player =>
    {
        OpenShop(player);
        string[] boosters = ["NoBurn", "FastCook", "Patience", "DoubleIncome", "MoreCustomers", "MoreTime"];
        foreach (var booster in boosters)
        {
            player.Open($"Boosters/{booster}/Info");
            // Gives the bubble time to settle before its rectangle is measured.
            player.Wait(0.5);
            var bubble = player.Find("Information/Card").CanvasRect;
            // Both lists run over the same cards, so the bubble has to overlap its own card and
            // none of the others; one that lies off the cards fails as well.
            Assert.Equal(
                boosters.Select(card => card == booster),
                boosters.Select(card => bubble.Overlaps(player.Find($"Boosters/{card}").CanvasRect)));
            player.Open("Information/Backdrop");
        }
    });

    // The wheel and gifts can hand out a booster before its level: it isn't sold yet, but the player sees it owned.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ALockedBoosterShowsWhatIsOwned(int owned, bool shown) => MapPlay.From(
        cakeLevel: 2,
        () => GameTestData.boostTestNoFire = owned,
        player =>
        {
            OpenShop(player);
            Expect.All(Fact.Of("owned shown", shown, player.Sees("Boosters/NoBurn/Owned")), Fact.Of("buy shown", false, player.Sees("Boosters/NoBurn/Buy")), Fact.Of("lock text", "Unlocks at level 8", player.Reads("Boosters/NoBurn/Locked")));
            // The label is read only where it is shown: with nothing owned, the first half is true
            // and the reading is skipped.
            Assert.True(!shown || player.Reads("Boosters/NoBurn/Owned") == "You have 1");
        });

    // The panel opens the patience booster early with a key of its own, which the level-start window doesn't take.
    [Theory]
    [InlineData("TutorialFastcook", true)]
    [InlineData("UnlockFastCook", false)]
    public void PatienceIsSoldEarlyWithThePanelsOwnKey(string key, bool sold) => MapPlay.From(
        cakeLevel: 2,
        () => Prefs.SetInt(key, 1),
        player =>
        {
            OpenShop(player);
            // Both facts expect the same value because the keys work in opposite places: the
            // panel's key sells the card while the slot stays locked, the other key unlocks the
            // slot while the card isn't sold.
            Expect.All(Fact.Of("buy shown", sold, player.Sees("Boosters/Patience/Buy")), Fact.Of("slot lock shown", sold, player.Sees("Slots/Patience/Lock")));
        });

    [Fact]
    public void FiveGemsBuyThreeWhichTheWindowOffersAtOnce() => MapPlay.From(cakeLevel: 15, () => GameTestConstan.SetGem(9), player =>
    {
        OpenShop(player);
        player.Open("Boosters/FastCook/Pack");
        player.Open("GemDialog/Yes");
        Expect.All(Fact.Of("owned", "You have: 3", player.Reads("Boosters/FastCook/Owned")), Fact.Of("gems", "4", player.Reads("BoosterShop/Gems")));

        // The first pack took 5 of the 9 gems. The 4 left don't pay for another, so the same
        // button now brings the refusal.
        player.Open("Boosters/FastCook/Pack");
        Assert.Contains("not have enough gems", player.Reads("GemDialog/Message"));
        player.Open("GemDialog/No");
        player.Open("BoosterShop/Close");
        // The slot's badge shows the three boosters as soon as the shop closes, without the
        // level-start window being opened again.
        Expect.All(Fact.Of("badge", "3", player.Reads("Slots/FastCook/Badge")), Fact.Of("gems", 4, GameTestConstan.GetGem()));
    });

    // A player without gems is offered the pack as well, and is asked whether to get some.
    [Fact]
    public void WithoutGemsThePackAsksForSome() => MapPlay.From(cakeLevel: 15, () => GameTestConstan.SetGem(0), player =>
    {
        OpenShop(player);
        player.Open("Boosters/NoBurn/Pack");
        Assert.Contains("not have enough gems", player.Reads("GemDialog/Message"));
        player.Open("GemDialog/No");
        Expect.All(Fact.Of("owned", "You have 0", player.Reads("Boosters/NoBurn/Owned")), Fact.Of("gems", 0, GameTestConstan.GetGem()));
    });

    [Fact]
    public void WithoutGemsYesLeadsToTheShopsGemVideo() => MapPlay.From(cakeLevel: 15, () => GameTestConstan.SetGem(0), player =>
    {
        OpenShop(player);
        player.Open("Boosters/NoBurn/Pack");
        // With enough gems Yes buys the pack; without them it leads to the shop window.
        player.Open("GemDialog/Yes");
        player.Wait(1);
        Assert.True(player.Sees("ShopWindow/Strip/GemVideo"));
        // Being visible isn't enough: the video also has to be within reach of a tap.
        Assert.NotNull(player.Reach(player.Find("ShopWindow/Strip/GemVideo")));
    });

    /// <summary>
    /// Goes through the level-start window, which stays beneath the shop; the checks on its slots
    /// rely on that.
    /// </summary>
    private static void OpenShop(Player player)
    {
        player.Open("Buttons/Play");
        player.Open("BuyBoosters");
    }
}
