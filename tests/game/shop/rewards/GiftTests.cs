/*
 * Checks that a gift is credited when it is shown, credited again after a video and left alone by
 * the claim. The shared Wealth helper turns expected amounts into facts about the saved state, and
 * the tests compare them at each stage. One test goes through the gift panel on the map, the other
 * feeds single reward cells without a map.
 */
namespace Mossbell.Tests;

public class GiftTests
{
    /// <summary>
    /// Stamina is an absolute figure that starts at 20, so a gift of 5 reads as 25. The unlimited
    /// time is stored as its end, and rounding absorbs the seconds that pass during the test.
    /// </summary>
    private static Fact[] Wealth(int boosters, int coins, int stamina, int minutes, int cans) =>
    [
        Fact.Of("boosters", boosters, MapPlay.BoostersOwned),
        Fact.Of("coins", coins, GameTestConstan.GetCoin()),
        Fact.Of("stamina", stamina, GameManager.Main.TiLi),
        Fact.Of("unlimited minutes", minutes, (int)Math.Round((GameManager.Main.TiLi_Immortal - Time.Now).TotalMinutes)),
        Fact.Of("cans", cans, GameManager.Main.Can),
    ];

    [Fact]
    public void AGiftIsCreditedAtOnceAndAgainByAVideoButNotByTheClaim() => MapPlay.From(1, () => { }, player =>
    {
        var continuations = 0;
        AllUI.INSTANCE.ShowGift((RewardKind.NoFire, 1), (RewardKind.Coins, 500), (RewardKind.Stamina, 5), (RewardKind.UnlimitedMinutes, 20), (RewardKind.Cans, 1));
        AllUI.INSTANCE.Gift_Panle.Get<GiftScript>().TiYan_action = () => continuations++;
        // Checked before any waiting, which shows that the credit doesn't depend on the reveal or
        // on a button.
        Expect.All(Wealth(1, 500, 25, 20, 1));

        player.WaitUntil(() => player.Texts.Contains("20Minute"));
        player.Watch("Gift/Double");
        player.Wait(1.2);
        // The minutes change from the form 20Minute to X40 once doubled.
        Assert.Equal(["X2", "X1000", "X10", "X40", "X2"], player.FindAll("Rewards/Count").Select(count => count.Get<Label>().Text));
        Assert.False(player.Sees("Gift/Double"));

        player.Open("Gift/Claim");
        // The totals are twice the gift and no more, and the callback has run once in all.
        Expect.All([.. Wealth(2, 1000, 30, 40, 2), Fact.Of("continuations", 1, continuations), Fact.Of("coins shown", "1000", player.Reads("TopBar/Coins/Count"))]);

        // The panel is used again with one reward; a single count proves that the five earlier
        // cells are gone.
        AllUI.INSTANCE.ShowGift((RewardKind.Retired, 1));
        player.WaitUntil(() => player.Sees("Gift/Double"));
        Assert.Single(player.FindAll("Rewards/Count"));
    });

    [Fact]
    public void EveryKindIsCreditedWhereThereIsNoMapBar()
    {
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            // The range starts below zero and ends past the last kind, so values that stand for
            // nothing are tried too. Three of each make 15 boosters over five kinds, and stamina
            // goes from 20 to 23.
            for (var kind = -1; kind <= RewardKind.Cans + 1; kind++)
            {
                GiftPanel.Cell().Get<NewItemValue>().This_Value(kind, 3);
            }

            Expect.All(Wealth(15, 3, 23, 3, 3));
        });
    }
}
