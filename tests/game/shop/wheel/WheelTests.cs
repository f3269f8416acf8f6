/*
 * Spins the lucky wheel and checks the prizes, their odds and the rule of one free spin a day. The
 * Segments table holds the expected stop angle, label, gain and share, and its index is also the
 * segment's place on the disc and the number that WheelSegment.Draw returns. The stored FreeSpin
 * date decides whether a spin is free or takes a video. Several tests restart the game on one
 * device to see what survives. Claim finishes a spin whichever of the two prize windows appears.
 */
namespace Mossbell.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// The order is part of the data: moving a row breaks its link with the disc and with the draw.
    /// The shares add up to 1: three of 1/5, two of 3/20 and three of 1/30.
    /// </summary>
    private static readonly (int Angle, string Label, string Gain, double Share)[] Segments =
    [
        (58, "+1", "patience 1", 1 / 5.0),
        (235, "+1", "minutes 15", 3 / 20.0),
        (328, "+200", "coins 200", 3 / 20.0),
        (105, "+1", "timer 1", 1 / 5.0),
        (195, "+1", "no-burn 1", 1 / 5.0),
        (280, "+1", "customers 1, time 1, patience 1, no-burn 1, timer 1", 1 / 30.0),
        (18, "+1", "cans 1", 1 / 30.0),
        (150, "800", "coins 800", 1 / 30.0),
    ];

    [Fact]
    public void EverySegmentPaysWhatStandsUnderThePointer()
    {
        using var device = ShopPlay.Device();
        device.OnTheMap(player =>
        {
            player.Open("Buttons/Wheel");
            var (disc, pointer) = (player.Find("Disc"), player.Find("LuckyWheel/Pointer"));
            // Spins are random, so the loop goes on until each of the eight segments has come up
            // at least once.
            for (var unseen = Enumerable.Range(0, Segments.Length).ToHashSet(); unseen.Count > 0;)
            {
                var segment = 0;
                var gain = Wealth.GainedBy(() =>
                {
                    // Once a free spin is recorded, the following ones show an advert first, which
                    // is waited out and closed before the wheel turns.
                    var isPaidByVideo = Prefs.HasKey("FreeSpin");
                    player.Tap("Spin");
                    if (isPaidByVideo)
                    {
                        player.Wait(AdvertCard.RewardSeconds + 0.2);
                        player.Tap("Advert/Close");
                    }

                    // Taken after the advert, just as the turn begins, so the difference below
                    // measures this spin alone.
                    var start = disc.Rotation;
                    Assert.False(player.Sees("LuckyWheel/Close"));
                    player.WaitUntil(() => player.Sees("Prizes/Amount") || player.Sees("Gift"));
                    // The rotation decreases, and the disc has to make more than six full turns.
                    Assert.True(start - disc.Rotation > 6 * 360);

                    // The segment is found from what is seen, as the picture nearest to the
                    // pointer, and not from the game's own result.
                    var picture = player.FindAll("Disc/Picture").MinBy(each => (each.CanvasPosition - pointer.CanvasPosition).Length)!;
                    segment = picture.Parent!.SiblingIndex;
                    Assert.InRange(pointer.CanvasPosition.X - picture.CanvasPosition.X, -25, 25);
                    Expect.All(
                        Fact.Of("angle", Segments[segment].Angle, (disc.Rotation % 360) + 360),
                        Fact.Of("prize", Segments[segment].Label, player.Reads("Prizes/Amount")));
                    // Segment 5 holds one of each booster and comes in the gift panel; the others
                    // use the wheel's own reward window.
                    player.Tap(segment == 5 ? "Gift/Claim" : "WheelReward/OK");
                });
                Assert.Equal(Segments[segment].Gain, gain);
                unseen.Remove(segment);
            }
        });
    }

    [Fact]
    public void TheSegmentsComeUpByTheirWeights()
    {
        const int Draws = 60000;
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            var counts = Enumerable.Range(0, Draws).CountBy(_ => WheelSegment.Draw()).ToDictionary();
            // A share of 1/30 means about 2000 draws. For the largest share the tolerance is
            // between three and four standard deviations, so fewer draws would make chance
            // failures likelier.
            Assert.All(Segments, (segment, index) => Assert.Equal(segment.Share, (double)counts[index] / Draws, tolerance: 0.006));
        });
    }

    [Fact]
    public void TheFirstSpinOfADayIsFreeAndTheOthersTakeAVideo()
    {
        using var device = ShopPlay.Device(Platform.Android);
        device.OnTheMap(player =>
        {
            Assert.True(player.Sees("Wheel/Dot"));
            player.Open("Buttons/Wheel");
            player.Tap("Spin");
            Claim(player);
            Expect.All(Fact.Of("spin", "AD", player.Reads("Spin")), Fact.Of("dot shown", false, player.Sees("Wheel/Dot")));
        });
        device.OnTheMap(player =>
        {
            // The stored date is kept for comparison, because a spin paid by a video must not
            // change it.
            var taken = Prefs.GetString("FreeSpin");
            player.Open("Buttons/Wheel");
            player.Watch("Spin", toTheEnd: false);
            // The close button is hidden during a spin, so seeing it proves that the broken-off
            // video started none.
            Assert.True(player.Sees("LuckyWheel/Close"));
            player.Watch("Spin");
            Claim(player);
            Assert.Equal(taken, Prefs.GetString("FreeSpin"));
        });
        device.Clock.Now += TimeSpan.FromDays(1);
        device.OnTheMap(player =>
        {
            // The new day also brings the daily gift, which is claimed before the wheel is opened.
            player.Tap("Comeback/Claim");
            Assert.True(player.Sees("Wheel/Dot"));
            player.Open("Buttons/Wheel");
            Assert.Equal("Free spin", player.Reads("Spin"));
        });
    }

    [Fact]
    public void WithoutAVideoOrWhileClosingItDoesNotSpin()
    {
        // The free spin is saved as used and the device has no videos, so pressing Spin can only
        // lead to the notice.
        using var device = ShopPlay.Device(Platform.Android, hasVideos: false, () => StoredDates.WriteText("FreeSpin", Time.Now));
        device.OnTheMap(player =>
        {
            player.Open("Buttons/Wheel");
            player.Open("Spin");
            player.Open("NoAdvert/OK");
            var spin = player.Find("Spin").CanvasPosition;
            // The tap on the spin button's old place follows straight after the close, while the
            // window may still be on its way out. The six seconds would let a spin started by it
            // show its prize.
            player.Tap("LuckyWheel/Close");
            player.TapAt(spin);
            player.Wait(6);
            Assert.False(player.Sees("LuckyWheel") || player.Sees("NoAdvert") || player.Sees("WheelReward"));
        });
    }

    /// <summary>
    /// Looks for a seed whose spin ends on the gift box. An ordinary prize isn't credited before
    /// OK, so its gain is empty and the next start tries another seed; the box is credited as it
    /// appears, which ends the loop.
    /// </summary>
    [Fact]
    public void QuittingOnTheGiftBoxStillUsesUpTheFreeSpin()
    {
        using var device = ShopPlay.Device();
        var gift = "";
        for (var seed = 1; gift == ""; seed++)
        {
            // Stops an endless search. At odds of 1/30, 300 spins miss the box less than once in
            // 20,000 runs.
            Assert.InRange(seed, 1, 300);
            device.Seed = seed;
            device.OnTheMap(player =>
            {
                player.Open("Buttons/Wheel");
                gift = Wealth.GainedBy(() =>
                {
                    player.Tap("Spin");
                    player.WaitUntil(() => player.Sees("WheelReward/OK") || player.Sees("Gift/Claim"));
                });
            });
        }

        // The game was left before the box was claimed, yet the next start must ask for a video.
        device.OnTheMap(player =>
        {
            player.Open("Buttons/Wheel");
            Assert.Equal("customers 1, time 1, patience 1, no-burn 1, timer 1", gift);
            Assert.Equal("AD", player.Reads("Spin"));
        });
    }

    /// <summary>
    /// Waits until a prize window is up and then presses the button of the one that is shown.
    /// </summary>
    private static void Claim(Player player)
    {
        player.WaitUntil(() => player.Sees("WheelReward/OK") || player.Sees("Gift/Claim"));
        player.Open(player.Sees("Gift/Claim") ? "Gift/Claim" : "WheelReward/OK");
    }
}
