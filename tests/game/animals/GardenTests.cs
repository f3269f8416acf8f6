/*
 * Checks the garden's cycle by playing it on a headless device: food in the bowl calls visitors,
 * they join the collection, and when the time is up they leave gifts to be opened. xUnit makes an
 * instance for each test, so each has a device of its own, whose save lasts across several
 * launches. Tests prepare state with WithSave before Launch, then compare the scene (Visitors,
 * GiftSpots) with the stored values (TakenSpots). Time passes through Player.Wait within a launch
 * and through the device's clock between launches.
 */
namespace Mossbell.Tests;

public sealed class GardenTests : IDisposable
{
    private static readonly int[] Spots = [0, 1, 2, 3, 4];

    private readonly HeadlessHost _device = new();

    public GardenTests() => _device.WithSave(() => MapSaves.PastTheGuide());

    /// <summary>
    /// Looked up on each use, since every launch builds a new garden.
    /// </summary>
    private static Garden_Animal Garden => Garden_Animal.Instance!;

    private static Pet_This[] Visitors => [.. Garden.Node.GetAll<Pet_This>()];

    /// <summary>
    /// Read from the save and not from the scene, so it can be compared with the visitors that are
    /// really there.
    /// </summary>
    private static int[] TakenSpots => [.. Spots.Where(spot => Prefs.GetInt($"IsAnimal_Pos{spot}") == 1)];

    private static int[] GiftSpots => [.. Spots.Where(spot => Garden.allgift[spot].Node.ActiveSelf)];

    public void Dispose() => _device.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFreeFeedingCallsVisitorsWhoJoinTheCollectionAndLeaveGifts(int seed)
    {
        // The seed has to be set before the launch. The checks below use ranges and relations, as
        // the visitors differ from seed to seed.
        _device.Seed = seed;
        _device.Launch(player =>
        {
            player.GoToGarden();
            var coins = GameTestConstan.GetCoin();
            player.FeedForFree();
            Assert.Equal("00:00:19", player.Reads("Bowl/Countdown"));
            Assert.Equal(coins, GameTestConstan.GetCoin());
            // Remembered now, to be compared with the gifts once the visitors have left.
            var spots = TakenSpots;
            Assert.InRange(spots.Length, 1, 4);
            Assert.Equal(Visitors.Select(pet => pet.id), Pet_Save.Main.GetPet());
            Assert.Equal(Visitors[^1].species, Prefs.GetInt("New_Pet"));
            Assert.True(AllUI.INSTANCE.Pet_Bright.ActiveSelf);
            // Visitors show their side view at first. Ten seconds later they must stand on their
            // spots in front view, at full scale.
            Assert.All(Visitors, pet => Assert.True(pet.sideView.IsRunning));

            // While a feeding runs, a tap on the bowl offers no other.
            player.Tap("GardenScreen/Bowl");
            Assert.False(player.Sees("FeedChoice"));
            player.Wait(10);
            Assert.All(spots, spot => Assert.Equal(Prefs.GetInt($"Animal_Pos{spot}"), Garden.animal_Pos[spot][0].Get<Pet_This>().id));
            Assert.All(Visitors, pet => Assert.True(pet.frontView.IsRunning && pet.Node.Scale == Vec.One && pet.Node.Position.Length < 1));

            // With the 10 seconds above this makes 21.2, just past the end of a free feeding,
            // whose countdown began near 20.
            player.Wait(11.2);
            Assert.Empty(Visitors);
            Assert.Equal(spots, GiftSpots);
            Assert.True(player.Sees("Bowl/Hint") && !player.Sees("Bowl/Food") && !player.Sees("Bowl/Countdown"));
        });
    }

    [Theory]
    [InlineData(Platform.Ios)]
    [InlineData(Platform.Android)]
    public void LaterFeedingsTakeAWholeAdvertAndLastForHours(Platform platform)
    {
        _device.Device = _device.Device with { Platform = platform };
        // Marks the free feeding as used, so that only the advert is offered.
        _device.WithSave(() => Prefs.SetInt("food_downOne", 1));
        _device.Launch(player =>
        {
            player.GoToGarden();
            // An advert left after one second brings no visitors, and the choice stays open.
            player.FeedByAdvert(watchSeconds: 1);
            Assert.Empty(Visitors);
            Assert.True(player.Sees("FeedChoice/WatchAdvert") && !player.Sees("FeedChoice/Free"));

            player.Tap("GardenScreen/Bowl");
            player.Wait(2);
            player.FeedByAdvert();
            // Read within ten seconds of the start, so 01:59:5x, 02:59:5x and 03:59:5x stand for
            // feedings of two, three and four hours.
            Assert.Matches("^0[123]:59:5", player.Reads("Bowl/Countdown"));
            Assert.NotEmpty(Visitors);
        });
    }

    [Fact]
    public void WithoutAnAdvertTheBowlStaysEmpty()
    {
        _device.Device = _device.Device with { Platform = Platform.Android };
        _device.WithSave(() => Prefs.SetInt("food_downOne", 1));
        // The setting is written before the launch, so that the app starts with no adverts to
        // show.
        _device.WriteSettings(("advertFill", "none"));
        _device.Launch(player =>
        {
            player.GoToGarden();
            player.Tap("GardenScreen/Bowl");
            player.Tap("FeedChoice/WatchAdvert");
            Assert.NotNull(Scenes.Find<ADIsReady>());
            Assert.True(player.Sees("FeedChoice"));
            Assert.Empty(Visitors);
        });
    }

    [Fact]
    public void AFeedingAndItsGiftsOutlastRestarts()
    {
        _device.WithSave(() =>
        {
            // The stored date is the end of the feeding: two hours later, the second launch finds
            // the visitors gone.
            StoredDates.WriteInts("food_Down", Time.Now.AddHours(2));
            Prefs.SetInt("is_food", 1);
            foreach (var (spot, id) in new[] { (1, 14), (3, 7) })
            {
                Prefs.SetInt($"IsAnimal_Pos{spot}", 1);
                Prefs.SetInt($"Animal_Pos{spot}", id);
            }
        });
        _device.Launch(player =>
        {
            player.GoToGarden();
            player.Step();
            Assert.Equal([("Spot1", 14, 1), ("Spot3", 7, 0)], Visitors.Select(pet => (pet.Node.Parent!.Name, pet.id, pet.frontView.GetDisplay("tou"))));
            Assert.True(player.Sees("Bowl/Food") && !player.Sees("Bowl/Hint"));

            // A second tap during the trick is ignored.
            player.Tap("Pet14/Button");
            player.Tap("Pet14/Button");
            player.Wait(2);
            player.Tap("Pet7/Button");
            player.Tap("Pet14/Button");
            // Four taps make three sounds, as the second tap on pet 14 comes during its trick.
            // Other sounds are filtered out.
            Assert.Equal(["dog-3", "cat-1", "dog-3"], player.Host.Sounds.Where(sound => sound.StartsWith("dog-", StringComparison.Ordinal) || sound == "cat-1"));
        });
        // Moves the clock while no app is running, so the feeding ends between two launches.
        _device.Clock.Now += TimeSpan.FromHours(2);
        _device.Launch(player =>
        {
            player.GoToGarden();
            player.Tap("GardenGift1");
            player.Tap("Gift/Claim");
            Assert.Empty(Visitors);
        });
        _device.Launch(player =>
        {
            player.GoToGarden();
            player.Step();
            // The gift claimed in the launch before stays gone, and the one left unopened is still
            // there.
            Assert.Equal([3], GiftSpots);
        });
    }

    [Fact]
    public void AFeedingThatAClockAheadBeganEndsWithinTheLongestFeedingOnceItComesBack()
    {
        var spots = Array.Empty<int>();
        _device.Clock.Now += TimeSpan.FromDays(400);
        _device.Launch(player =>
        {
            player.GoToGarden();
            player.FeedForFree();
            spots = TakenSpots;
        });
        // The stored end is now some 400 days ahead, and without a cap the visitors would stay
        // that long. The countdown below must start from four hours at most.
        _device.Clock.Now -= TimeSpan.FromDays(400);

        // Without the day that the gift of a new day goes by, which is no business of the garden's.
        _device.WithSave(() => Prefs.DeleteKey("open_day"));
        _device.Launch(player =>
        {
            player.GoToGarden();
            player.Step();
            Assert.Matches("^(04:00:00|03:59:5)", player.Reads("Bowl/Countdown"));

            // After the capped time, gifts must lie on the very spots taken while the clock was
            // ahead.
            player.Leave(TimeSpan.FromHours(4));
            Expect.All(Fact.Of("gifts", string.Join(' ', spots), string.Join(' ', GiftSpots)), Fact.Of("countdown shown", false, player.Sees("Bowl/Countdown")));
        });
    }

    [Fact]
    public void AFeedingBegunWhileTheLastVisitorsFadeKeepsItsOwn()
    {
        _device.WithSave(() =>
        {
            // Food and a visitor are stored but no end date, so the old feeding is over at once
            // and its visitor is fading when the new one begins.
            Prefs.SetInt("is_food", 1);
            Prefs.SetInt("IsAnimal_Pos0", 1);
        });
        _device.Launch(player =>
        {
            player.GoToGarden();
            player.FeedForFree();
            player.Wait(3);
            Assert.NotEmpty(Visitors);
            // Clearing away the old visitor must not free a spot that a new one has taken, nor
            // leave an extra pet behind.
            Assert.Equal(TakenSpots.Length, Visitors.Length);
            player.Wait(19);
            Assert.Empty(Visitors);
        });
    }

    [Fact]
    public void EveryFiveGiftsHoldOneCanAndFourBoosters()
    {
        // Three gifts a visit, so that the cycles run across restarts.
        for (var visit = 0; visit < 5; visit++)
        {
            var openedBefore = visit * 3;
            _device.Seed = visit;
            // Puts gifts back on the first three spots before each visit. Five visits open 15,
            // which is three whole cycles.
            _device.WithSave(() => Array.ForEach(Spots[..3], spot => Prefs.SetInt($"isGardenGift{spot}", 1)));
            _device.Launch(player =>
            {
                player.GoToGarden();
                foreach (var spot in Spots[..3])
                {
                    var before = MapPlay.BoostersOwned + GameManager.Main.Can;
                    player.Tap($"GardenGift{spot}");
                    player.Tap("Gift/Claim");
                    // Each gift adds exactly one thing, either a booster or a can.
                    Assert.Equal(before + 1, MapPlay.BoostersOwned + GameManager.Main.Can);
                    var opened = openedBefore + spot + 1;
                    // Full cycles have given one can each, and the current one may have given its
                    // own. After 4 gifts that allows 0 or 1, after 5 exactly 1, after 6 one or
                    // two.
                    Assert.InRange(GameManager.Main.Can, opened / 5, (opened + 4) / 5);
                }
            });
        }
    }

    [Fact]
    public void TheFifthGiftIsACanWhenNoneHasCome()
    {
        _device.WithSave(() =>
        {
            // Four gifts have come without a can, so the fifth has to be one whatever the chance.
            Prefs.SetInt("guarantee_Can", 4);
            Prefs.SetInt("isGardenGift2", 1);
        });
        _device.Launch(player =>
        {
            player.GoToGarden();
            player.Tap("GardenGift2");
            // The can is counted as soon as the gift is tapped, before any claim, and the counter
            // goes back to zero for the next five.
            Expect.All(
                Fact.Of("cans", 1, GameManager.Main.Can),
                Fact.Of("guarantee", 0, Prefs.GetInt("guarantee_Can")),
                Fact.Of("guarantee on", 0, Prefs.GetInt("is_guarantee_Can")));
        });
    }
}
