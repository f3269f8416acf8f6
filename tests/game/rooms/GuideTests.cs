/*
 * Follows a new player through the comic, the guide, the first level and the first task, and
 * checks that quitting, stray taps and older saves don't break the way. The tests launch the same
 * host several times, and a launch finds what the one before it stored, which is how a quit and a
 * return are played. Resume covers one stretch of the guide per launch, WinFirstLevel takes the
 * player into the cake shop and back, and AssertGuideIsDone describes the state in which the guide
 * must end.
 */
namespace Mossbell.Tests;

public sealed class GuideTests : IDisposable
{
    /// <summary>
    /// One host per test case: xUnit creates the class anew for each, so saves last between the
    /// launches of a case but don't leak into the next.
    /// </summary>
    private readonly HeadlessHost _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void ANewPlayerIsLedFromTheComicToTheEndOfTheGuide()
    {
        _device.Launch(player =>
        {
            player.GoToMap();
            // Nobody taps here, so the comic runs by itself: its "idea" picture is still up after
            // 17.5 seconds and the guide has taken over one second later.
            player.Wait(17.5);
            Assert.True(player.Sees("Comic/idea"));
            player.Wait(1);
            Assert.True(player.Sees("Guide/heroine") && !player.Sees("Comic"));

            player.Settle();
            WinFirstLevel(player);
            // The sights are awaited one after another, so the order of the list is part of the
            // test.
            foreach (var sight in new[] { "Task pointer", "Pay pointer", "更换皮肤", "Long press", "End pointer" })
            {
                player.SettleUntil(() => player.Sees(sight));
            }

            player.SettleUntil(() => player.Texts.Contains("That's it! I'll let you take the rest."));
            player.Settle();
            AssertGuideIsDone(player);
        });
        // The same check in a new launch proves that the end of the guide was saved and not just
        // held in memory.
        _device.Launch(player =>
        {
            player.GoToMap();
            AssertGuideIsDone(player);
        });
    }

    [Fact]
    public void TheGuideResumesAfterAQuitAtEveryStage()
    {
        // Three launches begin at the rain, so quitting at "no-pets" or "friend-3" starts the
        // comic over. The third gets as far as "friend-5", and from there the next launch resumes
        // at the line about the cake shop.
        Resume(from: "Comic/rain", until: ["Comic/no-pets", "Guide/friend-3", "Guide/friend-5"]);
        Resume(from: "We could start a new cake shop!", until: "Level pointer");
        OnTheMap(WinFirstLevel);
        // The same pattern: quitting at the pointer or while the can flies comes back to "Well
        // done!", and only the third stop moves the guide on to the new floor.
        Resume(from: "Well done!", until: ["Task pointer", "Flying can(Clone)", "更换皮肤"]);
        Resume(from: "The new floor looks fantastic!", until: ["Long press", "End pointer"]);
        OnTheMap(AssertGuideIsDone);
    }

    private void OnTheMap(Action<Player> then) => _device.Launch(player =>
    {
        player.GoToMap();
        player.Settle();
        then(player);
    });

    [Theory]
    [InlineData(2, 0)] // The guide points at a task that there is no can for.
    [InlineData(3, 2)] // No stage holds.
    public void TheGuideNeverTrapsThePlayer(int cakeLevel, int cans)
    {
        _device.WithSave(() =>
        {
            RoomSaves.AfterSteps(0, cans);
            // Deleted after AfterSteps, so that the guide counts as unfinished whatever that call
            // has stored.
            Prefs.DeleteKey("FirstWin_New");
            Prefs.SetInt("Num_Levels_Cake", cakeLevel);
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            player.SettleUntil(() => !player.Sees("Guide"));

            Assert.Equal(cans == 0, player.Sees("NoCans"));
            // With no cans the test ends at the notice, since no task can be paid. With two,
            // paying one leaves the single can that AssertGuideIsDone expects.
            if (cans > 0)
            {
                player.PayTask();
                AssertGuideIsDone(player);
            }
        });
    }

    [Fact]
    public void ATapJustBesideWhatTheGuidePointsAtCounts() => _device.Launch(player =>
    {
        player.GoToMap();
        player.SettleUntil(() => player.Sees("Level pointer"));
        var play = AllUI.INSTANCE.game_btn.CanvasRect;
        // The point lies 20 units outside the button's top left corner, both sideways and upwards.
        player.TapAt((play.Left - 20, play.Top + 20));
        Assert.True(AllUI.INSTANCE.level_Screen.ActiveSelf);
    });

    // The comic's last tap opens the guide, and is spent; the player's next tap, however soon, is the guide's.
    [Fact]
    public void TheTapThatEndsTheComicLeavesTheGuideToTheNextTap() => _device.Launch(player =>
    {
        player.GoToMap();
        player.WaitUntil(() => player.Sees("Comic/idea"));
        player.Tap("Comic");
        var guide = Scenes.Roots.SelectMany(root => root.GetAll<FirstGame>()).Single();
        player.Wait(0.1);
        // The tap that closed the comic has left the first line alone: it is still being typed, at
        // its usual speed.
        Expect.All(Fact.Of("step", 0, guide.step), Fact.Of("typing", true, guide.isWin), Fact.Of("speed", 30, guide.speedEn));

        player.Tap("Guide");
        var click = AudioManage.instance.LstSounds[7];
        // Looked up before the wait, because a short click may have finished playing by the time
        // the line is checked.
        var clicked = Audio.Voices.Any(voice => voice.Clip == click);
        player.Wait(0.15);
        // A tap during typing completes the line and doesn't skip it.
        Expect.All(Fact.Of("click", true, clicked), Fact.Of("line out", guide.duihua_text.Length, guide.duihua_text.Revealed), Fact.Of("step", 1, guide.step));
    });

    // Read along, a player taps as the last words come: the finger lifts after they are out.
    [Fact]
    public void ATapOnTheLastWordsOfTheFirstLineLeavesTheSecondForItsOwnTap() => _device.Launch(player =>
    {
        player.GoToMap();
        player.WaitUntil(() => player.Sees("Comic/idea"));
        player.Tap("Comic");
        player.WaitUntil(() => player.Sees("Guide/heroine"));
        var guide = Scenes.Roots.SelectMany(root => root.GetAll<FirstGame>()).Single();
        player.Wait(1);
        // At most two characters are missing when the finger goes down, and the 0.15 second hold
        // lets them appear before it lifts.
        player.WaitUntil(() => guide.duihua_text.Revealed >= guide.duihua_text.Length - 2);
        player.Hold("Guide", 0.15);
        player.Wait(0.5);
        // The stored line has three leading characters that aren't shown, hence the slice.
        Expect.All(Fact.Of("line", FirstGame.firstEnTalk.First()[3..], guide.duihua_text.Text), Fact.Of("step", 1, guide.step));

        player.Tap("Guide");
        player.Wait(0.3);
        Assert.StartsWith("But it", guide.duihua_text.Text);
    });

    [Fact]
    public void AnOlderSaveIsConvertedOnceAndGoesOnFromItsFloor()
    {
        (string Key, int Value)[] older = [("FirstWin", 1), ("Levels", 60), ("Current_Kitty", 3), ("Current_Dog", 1), ("Kitty_Neat0", 1), ("Kitty_Neat2", 1)];
        _device.WithSave(() => Array.ForEach(older, entry => Prefs.SetInt(entry.Key, entry.Value)));
        // The second launch must find the same numbers; converting the converted save again would
        // change them or bring the comic back.
        for (var launch = 0; launch < 2; launch++)
        {
            _device.Launch(player =>
            {
                player.GoToMap();

                Assert.False(player.Sees("Comic") || player.Sees("Guide"));
                Assert.All(TaskAward.INSTANCE.cake_Unlock, item => Assert.True(item.ActiveSelf));
                Expect.All(Fact.Of("cats", 5, TaskAward.INSTANCE.kitty_Array.Count), Fact.Of("dogs", 3, TaskAward.INSTANCE.dog_Array.Count));
                // The older save marks cats 0 and 2. Among the five cats after the conversion, cat
                // 3 is the one left unmarked.
                Assert.Equal([1, 1, 1, 0, 1], Enumerable.Range(0, 5).Select(cat => Prefs.GetInt("Kitty_Neat" + cat)));
                // Level 60 is brought down to 50, but its stars are kept. Their key counts from
                // zero, so level 60 is number 59.
                Expect.All(
                    Fact.Of("levels", 50, Prefs.GetInt("Levels")),
                    Fact.Of("burger 60 stars", 3, Prefs.GetInt("numberStar_1_59")),
                    Fact.Of("burger gift stage", 18, Prefs.GetInt("Levels_hanbao_Slider")));
                Assert.Equal(234, RoomScript.INSTANCE.Content.Y);
                Assert.IsType<ThisTask>(Assert.Single(player.OpenTasks()));
                Assert.Equal("Room2", TaskScript.INSTANCE.room_name.Text);
            });
        }
    }

    /// <summary>
    /// Needs the map with the level window ready to be tapped, and leaves the player on the map
    /// again. Play is searched for inside that window only, as other windows may have a node of the
    /// same name.
    /// </summary>
    private static void WinFirstLevel(Player player)
    {
        player.Tap(AllUI.INSTANCE.level_Screen.Tree().First(node => node.Name == "Play"));
        player.WaitForScene(GameTestConstan.id_Cake);
        Assert.True(player.PlayLevel().Stars > 0);
        player.Tap("GameWin/Close");
        player.WaitForScene(GameTestConstan.id_map);
    }

    /// <summary>
    /// One task paid, one can left, one cat and one dog. It is used both straight after the guide
    /// and in a new launch, so memory and save have to agree.
    /// </summary>
    private static void AssertGuideIsDone(Player player)
    {
        Assert.False(player.Sees("Guide") || player.Sees("Comic"));
        Expect.All(
            Fact.Of("first win", 2, Prefs.GetInt("FirstWin_New")),
            Fact.Of("cake task", 1, GameManager.Main.currentCake_tasknum),
            Fact.Of("cans", 1, GameManager.Main.Can));
        Expect.All(Fact.Of("cats", 1, TaskAward.INSTANCE.kitty_Array.Count), Fact.Of("dogs", 1, TaskAward.INSTANCE.dog_Array.Count));
        Assert.True(player.Sees("Floor 0/地板"));
    }

    /// <summary>Launches, expects an object or a line, plays on until something else shows, and quits.</summary>
    // Each place is reached in a launch of its own, which resumes where the one before quit.
    private void Resume(string from, params string[] until) => Array.ForEach(until, place => _device.Launch(player =>
    {
        player.GoToMap();
        // Short on purpose: the place has to be there almost at once, not after replaying what
        // came before.
        player.Wait(0.3);
        Assert.True(player.Sees(from) || player.Texts.Any(text => text.StartsWith(from, StringComparison.Ordinal)), from);
        // The launch ends as soon as the place shows, and that is the quit from which the next one
        // resumes.
        player.SettleUntil(() => player.Sees(place));
    }));
}
