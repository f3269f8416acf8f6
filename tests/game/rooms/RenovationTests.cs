/*
 * Renovates the building by paying tasks with cans, and checks the rooms, pets, gifts and story
 * scenes that follow. Play starts a visit with a number of steps done and cans in hand; a later
 * Launch on the same host returns to whatever that visit saved. Many tests leave a visit after a
 * fraction of a payment's animation and look in the next one for something lost or given twice.
 * TaskTalkNew.Row is the measure of progress: after step n is stored it stands at n + 1.
 */
namespace Mossbell.Tests;

public sealed class RenovationTests : IDisposable
{
    /// <summary>
    /// The coins that the opening of one floor brings. The whole building opens three floors and so
    /// ends with 1500.
    /// </summary>
    private const int Coins = 500;

    private readonly HeadlessHost _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void PayingEveryTaskFinishesTheBuildingAndTellsTheWholeStory()
    {
        // 92 tasks, eight of them paid twice.
        const int Payments = 100;
        // Exactly enough for the 100 payments, so the balance ends at 0 and a wrong price anywhere
        // shows up.
        const int Cans = 186;
        _device.WithSave(() => RoomSaves.AfterSteps(0, Cans));
        _device.Launch(player =>
        {
            player.GoToMap();
            List<string> scenes = [];
            var (story, popup, showing) = (TaskScript.INSTANCE.taskTalk, AllUI.INSTANCE.new_Restaurant, "");
            // Runs after each frame, so a scene is noted even if it comes and goes while PayTasks
            // is busy.
            player.AfterFrame = () =>
            {
                var now = story.ActiveSelf ? $"row {TaskTalkNew.Row}" : popup.ActiveSelf ? "sushi bar" : "";
                // A scene is noted only when it begins, not on each frame it stays up. Between
                // scenes the text is empty, which isn't noted but resets the comparison, so a
                // scene that played twice would be listed twice.
                scenes.AddRange(now != showing && now != "" ? [now] : []);
                showing = now;
            };

            Assert.Equal(Payments, player.PayTasks());

            // The second argument of Range is a count: the rows run from 2 to 65, and without 22
            // that makes 63 scenes.
            List<string> expected = [.. Enumerable.Range(2, 64).Where(row => row != 22).Select(row => $"row {row}")];
            // The sushi bar opens with step 37, whose scene is row 38, and the announcement has to
            // follow that scene directly.
            expected.Insert(expected.IndexOf("row 38") + 1, "sushi bar");
            Assert.Equal(expected, scenes);
            Expect.All(Fact.Of("cans", 0, GameManager.Main.Can), Fact.Of("coins", 3 * Coins, GameTestConstan.GetCoin()));
            AssertFinished(player);
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            AssertFinished(player);
        });

        // Run at the end of the long visit and again after a restart, so the finished building
        // must also come back from the save.
        static void AssertFinished(Player player)
        {
            var rooms = TaskAward.INSTANCE;
            // The counts come first because Assert.All passes on an empty list, and the checks
            // below would then prove nothing.
            Expect.All(
                Fact.Of("new pieces", 74, rooms.Floors.Sum(floor => floor.New.Length)),
                Fact.Of("old pieces", 41, rooms.Floors.Sum(floor => floor.Old.Length)));
            Assert.All(rooms.Floors.SelectMany(floor => floor.New), item => Assert.True(item.ActiveSelf, item.Path));
            Assert.All(rooms.Floors.SelectMany(floor => floor.Old), item => Assert.False(item.ActiveSelf, item.Path));
            Expect.All(
                Fact.Of("cats walking", 7, Scenes.FindAll<KittyScript>().Count(cat => cat.is_walk)),
                Fact.Of("dogs walking", 7, Scenes.FindAll<DogScript>().Count(dog => dog.is_walk)));
            Expect.All(Fact.Of("room", 2, GameManager.Main.Current_Room), Fact.Of("restaurant", Restaurant.Pizza, GameTestSetting.IDRestaurant));
            Assert.Equal(-1600, RoomScript.INSTANCE.Content.Y, 1.0);
            Assert.Empty(player.OpenTasks());
            Assert.False(TaskScript.INSTANCE.gift_box.ActiveSelf);
        }
    }

    [Fact]
    public void OnePaymentAtATime() => Play(steps: 1, cans: 1, player =>
    {
        // Both entries are fetched up front and tapped without a pause, so the second tap and the
        // one on the exit fall into the first payment.
        var entries = player.OpenTasks();
        player.Tap(entries[0].PayButton);
        player.Tap(entries[1].PayButton);
        player.Tap(TaskScript.INSTANCE.exit_btn);
        player.Settle();

        Expect.All(
            Fact.Of("cans", 0, GameManager.Main.Can),
            Fact.Of("cake room 1 claimed", 9, Prefs.GetInt("领取进度Cake1")),
            Fact.Of("cake room 2 claimed", 0, Prefs.GetInt("领取进度Cake2")));
        // The refused task is still open. Without a can it brings up the notice, and the balance
        // stays at 0 instead of going below it.
        player.Tap(Assert.Single(player.OpenTasks()).PayButton);
        player.Wait(2);
        Assert.True(player.Sees("NoCans"));
        Expect.All(Fact.Of("cans", 0, GameManager.Main.Can), Fact.Of("cake task", 1, GameManager.Main.currentCake_tasknum));
    });

    [Fact]
    public void APanelThatIsClosingTakesNoPayment() => Play(steps: 20, cans: 2, player =>
    {
        // The button is looked up while the panel is open, so that it can be tapped during the
        // closing.
        var pay = player.OpenTasks()[0].PayButton;
        player.Tap(TaskScript.INSTANCE.exit_btn);
        player.Tap(pay);
        player.Wait(2);

        // Step 20 would open floor 0, so a room of -1 and two cans show that nothing was paid.
        Expect.All(Fact.Of("cans", 2, GameManager.Main.Can), Fact.Of("room", -1, GameManager.Main.Current_Room));
    });

    [Fact]
    public void AHalfPaidTaskComesBackAtItsSecondStage()
    {
        // Four cans cover both stages of the task, but only the first is paid in this visit.
        Play(steps: 28, cans: 4, player => player.PayTask());
        _device.Launch(player =>
        {
            player.GoToMap();
            var (rooms, entries) = (TaskAward.INSTANCE, player.OpenTasks());
            // Task 8 returns with one stage done and task 9 with none, so the first payment isn't
            // asked for again.
            Assert.Equal([(8, 1), (9, 0)], entries.Select(entry => (entry.id, entry.Win_num)));
            Expect.All(Fact.Of("piece 5 unlocked", true, rooms.One_Unlock[5].ActiveSelf), Fact.Of("piece 6 unlocked", false, rooms.One_Unlock[6].ActiveSelf));

            player.Tap(entries[0].PayButton);
            player.Settle();
            Expect.All(
                Fact.Of("piece 6 unlocked", true, rooms.One_Unlock[6].ActiveSelf),
                Fact.Of("piece 5 still locked", false, rooms.One_no_Unlock[5].ActiveSelf));
            Expect.All(
                Fact.Of("cans", 0, GameManager.Main.Can),
                Fact.Of("room 8 claimed", 9, Prefs.GetInt("领取进度8")),
                Fact.Of("task", 7, GameManager.Main.current_tasknum));
        });
    }

    /// <summary>
    /// Steps 20, 37 and 54 are the payments that open floors 0, 1 and 2. The seconds are the moment
    /// of the quit, counted from the tap.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0.4)] // The can is in the air.
    [InlineData(20, 0, 1.6)] // The view is on its way up, and the pets haven't come yet.
    [InlineData(20, 0, 3.5)]
    [InlineData(37, 1, 0.4)]
    [InlineData(54, 2, 0.4)]
    [InlineData(54, 2, 1.6)]
    public void QuittingWhileAFloorOpensLosesNothingAndGivesNothingTwice(int steps, int floor, double seconds)
    {
        Play(steps, cans: 3, player =>
        {
            player.Tap(player.OpenTasks()[0].PayButton);
            player.Wait(seconds);
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            // If the row hasn't moved, the payment wasn't stored: the three cans must still be
            // there, and the task is paid again. Otherwise the floor is already the player's. Both
            // ways have to end in the same state below.
            if (TaskTalkNew.Row == steps)
            {
                Assert.Equal(3, GameManager.Main.Can);
                player.PayTask();
                player.Wait(5);
            }

            // How many cats, and how many dogs, live in the building once floor 0, 1 or 2 is open.
            var pets = new[] { 3, 4, 6 }[floor];
            Expect.All(
                Fact.Of("story row", steps + 1, TaskTalkNew.Row),
                Fact.Of("room", floor, GameManager.Main.Current_Room),
                Fact.Of("floor shown", floor + 1, Prefs.GetInt("ShouJi_weilingqu")));
            // The finished floor is full and the next one begins at 0, so no point was carried
            // over or counted twice.
            Expect.All(
                Fact.Of("floor points", FloorProgress.Maximum(floor), FloorProgress.Points(floor)),
                Fact.Of("next floor points", 0, FloorProgress.Points(floor + 1)));
            // One floor's gift; giving it again on the return would make 1000.
            Assert.Equal(Coins, GameTestConstan.GetCoin());
            Expect.All(Fact.Of("cats", pets, TaskAward.INSTANCE.kitty_Array.Count), Fact.Of("dogs", pets, TaskAward.INSTANCE.dog_Array.Count));
            // Looks at the last piece of the floor above, which must not have opened too. For
            // floor 2 this reads index 3, so the plan needs a floor above the highest one tested.
            Assert.False(player.Sees($"Floor {floor + 1}/{FloorPlan.All[floor + 1].Pieces[^1].Name}"));
        });
    }

    [Theory]
    [InlineData(1.6)] // Paid for, and the dialogue hasn't begun.
    [InlineData(5)] // In the middle of it.
    public void TheSushiBarIsAnnouncedOnceEvenAfterAQuit(double seconds)
    {
        Play(steps: 37, cans: 2, player =>
        {
            player.Tap(player.OpenTasks()[0].PayButton);
            player.Wait(seconds);
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            player.WaitUntil(() => player.Sees("Story"));
            // The story comes first on the return, and the announcement waits until it is over.
            Assert.False(player.Sees("New restaurant"));
            player.SettleUntil(() => player.Sees("New restaurant"));
        });
        // A third visit shows neither, since both were seen in the second.
        _device.Launch(player =>
        {
            player.GoToMap();
            player.Wait(5);
            Assert.False(player.Sees("Story") || player.Sees("New restaurant"));
        });
    }

    [Theory]
    [InlineData(2, 1.6, false)] // Tidied away: the scene is due three seconds later.
    [InlineData(3, 1.6, false)] // The picker is open: the scene follows when it closes.
    [InlineData(6, 3.5, false)] // A cat has come: the scene is due five seconds later.
    [InlineData(20, 1.6, true)] // A floor has opened: the scene is due under fireworks.
    [InlineData(2, 6, false)] // In the middle of the scene.
    public void AStepFinishedJustBeforeAQuitHasItsSceneOnTheNextVisitAndOnlyThen(int steps, double seconds, bool fireworks)
    {
        Play(steps, cans: 3, player =>
        {
            player.Tap(player.OpenTasks()[0].PayButton);
            player.Wait(seconds);
            // The step itself is already saved when the player quits; only its scene is still
            // owed.
            Assert.Equal(steps + 1, TaskTalkNew.Row);
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            player.WaitUntil(() => player.Sees("Story"));
            Expect.All(Fact.Of("story row", steps + 1, TaskTalkNew.Row), Fact.Of("fireworks shown", fireworks, player.Sees("Story/Fireworks")));
            // The scene is played to its end here, so that the third visit has nothing left to
            // show.
            player.Settle();
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            // Longer than the longest delay named above, five seconds, so a scene that was merely
            // late would be caught.
            player.Wait(6);
            Assert.False(player.Sees("Story"));
        });
    }

    [Fact]
    public void AnOwedSceneWaitsForTheNewDaysGift()
    {
        Play(steps: 2, cans: 3, player =>
        {
            player.Tap(player.OpenTasks()[0].PayButton);
            player.Wait(1.6);
        });
        // The clock belongs to the host and is moved between two launches, so the return falls on
        // a new day.
        _device.Clock.Now += TimeSpan.FromDays(1);
        _device.Launch(player =>
        {
            player.GoToMap();
            player.Wait(4);
            // After four seconds the owed scene is still held back, and only claiming the gift
            // lets it begin.
            Expect.All(Fact.Of("comeback shown", true, player.Sees("Comeback")), Fact.Of("story shown", false, player.Sees("Story")));
            player.Tap("Comeback/Claim");
            player.WaitUntil(() => player.Sees("Story"));
            Assert.Equal(3, TaskTalkNew.Row);
        });
    }

    /// <summary>
    /// Two outcomes are allowed, and cats and cans make 2 in both: one cat with the can unspent, or
    /// two cats and no can.
    /// </summary>
    [Theory]
    [InlineData(0.4, 1)] // The can is in the air.
    [InlineData(1.6, 2)] // The box is still shut.
    public void QuittingDuringAnAdoptionKeepsTheCanOrTheCat(double seconds, int cats)
    {
        Play(steps: 6, cans: 1, player =>
        {
            player.Tap(player.OpenTasks()[0].PayButton);
            player.Wait(seconds);
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            Expect.All(Fact.Of("cats", cats, TaskAward.INSTANCE.kitty_Array.Count), Fact.Of("cans", 2 - cats, GameManager.Main.Can));
            // Pays whatever is still open and affordable. After the early quit that is the
            // adoption, after the late one nothing, and both finish with two cats at row 7.
            player.PayTasks();
            Expect.All(Fact.Of("cats", 2, TaskAward.INSTANCE.kitty_Array.Count), Fact.Of("story row", 7, TaskTalkNew.Row));
        });
    }

    [Fact]
    public void TheTopFloorPromisesNoGift() => Play(steps: 54, cans: 3, player =>
    {
        player.OpenTasks();
        Assert.True(player.Sees("Tasks/Body/Gift"));
        // The panel is closed and given time to go before paying, because a closing panel takes no
        // payment.
        player.Tap(TaskScript.INSTANCE.exit_btn);
        player.Wait(0.5);

        player.PayTask();
        player.OpenTasks();
        Expect.All(Fact.Of("room", "Room4", player.Reads("Tasks/Body/Room")), Fact.Of("gift shown", false, player.Sees("Tasks/Body/Gift")));
    });

    [Fact]
    public void TheSushiBarOpensWithoutWhatTheTrialLeftInItsKitchen()
    {
        // Upgrades of rank 2 and 3, a running trial and its unlock key are planted in the save, so
        // that each check below can fail if the reset leaves one out.
        _device.WithSave(() =>
        {
            (GameTestSetting.Tea_Up, GameTestSetting.tiYna_isShow) = (3, 1);
            (GameTestSetting.Machine_Tea_Up, GameTestSetting.Machine_Yupian_Up, GameTestSetting.Pan_Food_Lamian_Up) = (3, 2, 3);
            Prefs.SetInt("UnlockLamian", 1);
        });
        Play(steps: 37, cans: 2, player =>
        {
            player.PayTask();

            // Opening the sushi bar with step 37 ends the trial: the ranks go back to 1, and the
            // key is removed altogether, which is why HasKey is asked and not its value.
            Expect.All(
                Fact.Of("tea", 1, GameTestSetting.Tea_Up),
                Fact.Of("noodle trial", 0, GameTestSetting.tiYna_isShow),
                Fact.Of("noodles unlocked", false, Prefs.HasKey("UnlockLamian")));
            Expect.All(
                Fact.Of("tea machine", 1, GameTestSetting.Machine_Tea_Up),
                Fact.Of("fish machine", 1, GameTestSetting.Machine_Yupian_Up),
                Fact.Of("noodle plates", 1, GameTestSetting.Pan_Food_Lamian_Up));
            Assert.Equal(Restaurant.Sushi, Prefs.GetInt("RestaurantId"));
            Assert.False(AudioManage.instance._sound.Loop);
        });
    }

    /// <summary>
    /// Four payments owe no advert yet and the count stays at 4; at five the advert comes and the
    /// count returns to 0.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void EveryFifthPaymentBringsAnAdvert(int payments, bool advert)
    {
        _device.WithSave(() => Prefs.SetInt("ADChaping", payments));
        var device = _device;
        Play(steps: 1, cans: 0, player =>
        {
            // Cleared just before the panel opens, so an advert from the launch itself can't be
            // mistaken for this one.
            device.LogLines.Clear();
            player.OpenTasks();

            Expect.All(
                Fact.Of("advert", advert, device.LogLines.Contains("showInterstitial")),
                Fact.Of("adverts owed", advert ? 0 : payments, Prefs.GetInt("ADChaping")));
        });
    }

    /// <summary>
    /// Used for the first visit of a test. Returning visits call Launch on the same host, so that
    /// they start from what this one has saved.
    /// </summary>
    private void Play(int steps, int cans, Action<Player> play) => _device.OnTheMap(steps, cans, play);
}
