/*
 * Covers what follows a lost level and what the pause menu does: replaying, going back to the map,
 * leaving, and the sound switches. Most tests start from a prepared save through MapPlay.From or
 * WithSave, then reach the popup by way of a level that cannot be won. Lose is the shared route to
 * the GameLost popup. The counters checked, such as CUS_NUM, TIME_CUS and isOnPause, are statics
 * that a replay sets again, so values needed for comparison are copied first.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Tests;

public class LostAndPauseTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(16)]
    public void AReplayIsFreeStartsAfreshAndDoublesPatienceOnce(int level) => MapPlay.From(
        cakeLevel: 15,
        () => (GameManager.Main.TiLi, GameTestData.boostTestPatient, GameTestData.boostTestNoFire) = (10, 2, 1),
        player =>
        {
            Lose(player, level);
            // These are taken from the lost attempt, before the booster is chosen, so that
            // patience is the undoubled value.
            var (limit, patience, lost) = (CUS_NUM, TIME_CUS, GameLost.intance);
            // Lose entered the level with a limit of 1, so a larger number shows that the level's
            // own limit is back and that the comparison after the replay means something.
            Assert.True(limit > 1);
            player.Open("Slots/Patience");
            player.Tap("LevelStart/Play");
            // The old popup must be gone as well, or isStartGame could still be read from the
            // attempt that was lost.
            player.WaitUntil(() => !lost.IsAlive() && isStartGame);
            // Level 16 has no burning without a booster being chosen; the count of 1 checked below
            // shows that none was spent on it.
            Expect.All(
                Fact.Of("scene", GameTestConstan.id_burger, Scenes.ActiveIndex),
                Fact.Of("customers", limit, CUS_NUM),
                Fact.Of("patience", patience * 2, TIME_CUS),
                Fact.Of("no burn on", level == 16, isNofire));
            // One of the two patience boosters is used, while stamina stays at the 10 it had
            // before the loss.
            Expect.All(
                Fact.Of("stamina", 10, GameManager.Main.TiLi),
                Fact.Of("patience boosters", 1, GameTestData.boostTestPatient),
                Fact.Of("no burn boosters", 1, GameTestData.boostTestNoFire));
            // Serving a dish proves that the reloaded kitchen works and was not merely shown.
            player.PlayUntil(() => Current_Dishes > 0, Skill.Expert);
        });

    // A level won with three stars before and lost now at nought: neither popup may read like a win.
    [Fact]
    public void TheOfferAndTheLostPopupTellThisAttempt()
    {
        using var device = new HeadlessHost();
        // Nine stored results of three stars give the popups an old success that they could
        // wrongly show.
        device.WithSave(() => MapSaves.SetStars(Restaurant.Burger, 3, 3, 3, 3, 3, 3, 3, 3, 3));
        device.Launch(player =>
        {
            player.EnterHopelessLevel(ResultSteps.CoinsFromCustomers, limit: 1);
            player.WaitForPopup("NeedCustomers");
            Assert.Equal("0/900", player.Reads("NeedCustomers/Goal/Score"));
            Assert.DoesNotContain("close", player.Reads("NeedCustomers/Offer"), StringComparison.OrdinalIgnoreCase);

            player.Tap("NeedCustomers/Close");
            player.WaitForPopup("GameLost");
            // The stars may exist as nodes in the popup; what counts is that none is showing.
            Expect.All(Fact.Of("sigh", "Don't give up!\nLet's try again.", player.Reads("GameLost/Sigh")), Fact.Of("stars shown", false, player.FindAll("GameLost/Earned").Any(Player.IsShowing)));
        });
    }

    [Fact]
    public void AReplayWithoutStaminaOffersTheShopOrTheMap()
    {
        using var device = new HeadlessHost();
        // With no stamina left, Play on the lost popup must lead to the NoStamina question and not
        // into the level.
        device.WithSave(() => GameManager.Main.TiLi = 0);
        device.Launch(player =>
        {
            Lose(player);
            player.Open("LevelStart/Play");
            player.Tap("NoStamina/No");
            player.WaitForScene(GameTestConstan.id_map);
        });
    }

    [Fact]
    public void ATrialLevelIsReplayedInTheSameFittedKitchen() => MapPlay.From(cakeLevel: 6, () => { }, player =>
    {
        player.EnterTrial(4);
        // An idle player serves nobody, which loses the trial without changing its limit or goals
        // beforehand.
        player.PlayLevel(Skill.Idle);
        player.WaitForPopup("GameLost");
        var lost = GameLost.intance;
        Assert.False(player.Sees("LevelStart/Upgrade"));
        player.Tap("LevelStart/Play");
        player.WaitUntil(() => !lost.IsAlive() && isStartGame);
        // The machine and pan ranks belong to the trial's kitchen; a replay that loaded the
        // player's own upgrades would show here.
        Expect.All(
            Fact.Of("scene", GameTestConstan.id_Sushi, Scenes.ActiveIndex),
            Fact.Of("customers", 95, CUS_NUM),
            Fact.Of("one star", 300, STAR1),
            Fact.Of("tea machine", 3, Machine_Tea_Up_Real),
            Fact.Of("sushi pans", 3, Pan_Sushi_Up));
    });

    [Theory]
    [InlineData("LevelStart/Close", false)]
    [InlineData("LevelStart/Upgrade", true)]
    public void TheLostPopupLeadsBackToTheMapOrItsUpgrades(string button, bool upgrades) => MapPlay.From(cakeLevel: 15, () => Prefs.SetInt("Levels", 9), player =>
    {
        Lose(player);
        player.Tap(button);
        player.WaitForScene(GameTestConstan.id_map);
        // Gives the map a second to open its tab before looking, as both cases read the same node
        // and expect opposite answers.
        player.Wait(1);
        Expect.All(Fact.Of("ingredients tab", upgrades, player.Sees("IngredientsTab/Chosen")), Fact.Of("burger levels", 9, getMaxLevel(Restaurant.Burger)));
    });

    [Fact]
    public void PauseHoldsTheLevelAndStoresItsSoundSwitches() => MapPlay.From(cakeLevel: 15, () => { }, player =>
    {
        // Under this rule CUS_NUM counts down seconds, which makes it a clock for telling whether
        // the level stands still.
        player.EnterHopelessLevel(ResultSteps.CoinsInTime, limit: 60);
        player.Open("Pause");
        var seconds = CUS_NUM;
        player.Open("Paused/Music");
        player.Open("Paused/Notifications");
        player.Wait(10);
        // Music is stored as 0 at once, whereas the notifications switch changes only the open
        // popup: its stored value is still 1, and the popup shows 1 again when reopened below.
        Expect.All(
            Fact.Of("customers", seconds, CUS_NUM),
            Fact.Of("music", 0, Prefs.GetInt("MusicVol", 1)),
            Fact.Of("sound", 1, Prefs.GetInt("SoundVol", 1)),
            Fact.Of("notifications shown off", 0, PauseGameControll.Instance!.isOpenNotifi),
            Fact.Of("notifications kept", 1, Prefs.GetInt("OpenNotifi", 1)));

        // Coming back to the app after a minute must not bring the sound back while the level is
        // still paused.
        player.Leave(TimeSpan.FromMinutes(1));
        Assert.Equal(AudioMixer.Silent, Audio.GetVolume("SoundVol"));

        player.Open("Continue");
        Assert.True(CUS_NUM < seconds);
        // A volume of 0 is the audible setting here, in contrast to AudioMixer.Silent during the
        // pause.
        Assert.Equal(0, Audio.GetVolume("SoundVol"));
        player.Open("Pause");
        Expect.All(
            Fact.Of("sound on", true, PauseGameControll.Instance!.isSound),
            Fact.Of("music on", false, PauseGameControll.Instance.isMusic),
            Fact.Of("notifications on", 1, PauseGameControll.Instance.isOpenNotifi));
    });

    [Fact]
    public void LeavingAsksFirstAndDropsTheBoosters() => MapPlay.From(cakeLevel: 15, () => GameTestData.boostTestPrice = 1, player =>
    {
        // The booster is switched on for the level and one is owned, so leaving has both a flag to
        // clear and a stock to reduce from 1 to 0.
        player.EnterLevel(Restaurant.Cake, 15, prepare: () => isNoPrice = true);
        // Some takings are needed first; only then does an unchanged wallet show that an abandoned
        // level pays nothing.
        player.PlayUntil(() => Current_Coins > 0);
        var coins = GameTestConstan.GetCoin();
        player.Open("Pause");
        player.Open("Paused/Map");
        Assert.Equal("Level 1-15", player.Reads("Leave/Title"));
        player.Open("Leave/No");
        // Answering No goes back to the pause menu, not to the running level.
        Assert.True(isOnPause);

        player.Open("Paused/Map");
        player.Tap("Leave/Yes");
        player.WaitForScene(GameTestConstan.id_map);
        Expect.All(
            Fact.Of("price booster on", false, isNoPrice),
            Fact.Of("price boosters", 0, GameTestData.boostTestPrice),
            Fact.Of("coins", coins, GameTestConstan.GetCoin()));
    });

    [Fact]
    public void TheLeaveConfirmOfATrialLevelNamesTheTrial() => MapPlay.From(cakeLevel: 6, () => tiYna_isShow = 1, player =>
    {
        player.EnterTrial(2);
        player.WaitForOpening();
        player.Open("Pause");
        player.Open("Paused/Map");
        Assert.Equal("Level 2", player.Reads("Leave/Title"));
    });

    [Fact]
    public void PausingCannotSwallowTheEndOfALevel() => MapPlay.From(cakeLevel: 15, () => { }, player =>
    {
        player.EnterHopelessLevel(ResultSteps.NobodyLeaves, limit: 5);
        // The button's place is noted early because the tap must come in the short time between
        // the level's end, which sets isOnPause, and its popup.
        var pause = player.Find("Pause").CanvasPosition;
        player.WaitUntil(() => isOnPause);
        player.TapAt(pause);
        player.WaitForPopup("SecondChance");
        Assert.False(player.Sees("Paused"));
    });

    /// <summary>
    /// Loses a burger level with a limit of one customer whom nobody serves, and returns once the
    /// GameLost popup is up.
    /// </summary>
    private static void Lose(Player player, int level = 9)
    {
        player.EnterHopelessLevel(ResultSteps.CoinsFromCustomers, limit: 1, level);
        player.PlayLevel(Skill.Idle);
        player.WaitForPopup("GameLost");
    }
}
