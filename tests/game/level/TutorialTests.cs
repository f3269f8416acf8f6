/*
 * Plays the lessons of new levels and rules, and checks that they can be finished, teach the right
 * steps and do not return. Levels are entered with firstTime set, WaitForOpening lets the lesson
 * appear, and FollowSpotlight then taps through it and gives back the steps it passed. Lesson
 * state is read from the static members of GameTestSetting and TutorialHC, so it has to be read
 * before the next level is entered. AssertNoLesson is the shared check for a second visit.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class TutorialTests
{
    /// <summary>
    /// The row is the Restaurant constant and the values are that shop's levels with a lesson, so
    /// the order of rows must follow those constants.
    /// </summary>
    private static readonly int[][] LessonLevels = [[1, 3, 5, 7, 12], [1, 3, 5, 10, 15, 20, 25], [1, 3, 5, 10, 15, 20, 25], [1, 3, 5, 10, 15, 20, 25]];

    [Theory]
    [InlineData(Restaurant.Cake, 1920)]
    [InlineData(Restaurant.Burger, 1440)]
    [InlineData(Restaurant.Sushi, 2520)]
    [InlineData(Restaurant.Pizza, 1920)]
    public void EveryDishLessonIsFinishedByTheSpotlightAloneAndComesOnce(int shop, int width) => Run(width: width, play: player =>
    {
        foreach (var level in LessonLevels[shop])
        {
            // Levels below 10 are entered with upgrades 1 and later ones with 2, so the cake
            // shop's level 7 gets 1 and its level 12 gets 2.
            player.EnterLevel(shop, level, upgrades: level < 10 ? 1 : 2, firstTime: true);
            player.WaitForOpening();
            // Single also proves that the lesson has just one guest. The limit is kept so that the
            // check below can show that serving this guest uses up none of the level's customers.
            var (guest, limit) = (LstCustomerCreate.Single(), CUS_NUM);
            player.FollowSpotlight();

            Assert.True(guest.isOrder && guest.ProductID.Count == 0, $"The lesson of level {level} left its guest hungry.");
            Assert.Equal(limit, CUS_NUM);
            Assert.True(player.PlayLevel().Won, $"Level {level} was lost.");
            // The level is entered as a first time again, so only what the finished lesson stored
            // can hold it back.
            AssertNoLesson(player, () => player.EnterLevel(shop, level, firstTime: true));
        }
    });

    // The cake shop's lessons of the cream, the flowers and the chocolate begin with a sponge again, but say nothing new of the bin.
    [Fact]
    public void OnlyAKitchensFirstLessonTellsOfTheBin() => Run(player =>
    {
        var told = new Dictionary<int, bool>();
        foreach (var level in new[] { 1, 3, 5, 7 })
        {
            player.EnterLevel(Restaurant.Cake, level, upgrades: 1, firstTime: true);
            player.WaitForOpening();
            // Once a tip has been seen at any step the level stays true; a plain assignment would
            // let a later step without a tip overwrite it.
            player.FollowSpotlight(onNewStep: step => told[level] = told.GetValueOrDefault(level) || player.Sees($"Step{step}/Tip"));
        }

        Assert.Equal([true, false, false, false], told.Values);
    });

    [Fact]
    public void TheTrialsLessonTeachesBothLines() => Run(player =>
    {
        player.EnterTrial(1, firstTime: true);
        player.WaitForOpening();
        // The order matters here: the steps are compared as played, with 8 coming before 5.
        Assert.Equal([0, 3, 4, 8, 5, 9, 27, 28, 30, 21], player.FollowSpotlight());
        Assert.True(player.PlayLevel().Won);
        AssertNoLesson(player, () => player.EnterTrial(2, firstTime: true));
    });

    [Theory]
    [InlineData(11, 6, 47)]
    [InlineData(9, 16, 48)]
    [InlineData(5, 13, 49)]
    public void ARuleIsExplainedOnceForAllThatForbidTheSameThing(int rule, int sibling, int step) => Run(player =>
    {
        // Only the rule differs between the two visits; level, limit of 3 and first star at 10
        // stay the same, so a missing second lesson is due to the rule alone.
        void Enter(int code) => player.EnterLevel(Restaurant.Cake, 9, firstTime: true, prepare: () => (Type_Level, CUS_NUM, STAR1) = (code, 3, 10));
        Enter(rule);
        player.WaitForOpening();
        // Three further seconds with no guest show that the customers are held back until the
        // explanation has been read.
        player.Wait(3);
        Assert.Empty(LstCustomerCreate);
        Assert.Equal([step], player.FollowSpotlight());
        Assert.True(player.PlayLevel().Won);
        AssertNoLesson(player, () => Enter(sibling));
    });

    // With the fast-cook booster the best machines are done before the first guest has sat down.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoTapStrandsALessonHoweverEarlyOrWild(bool fastCook) => Run(player =>
    {
        // A fixed seed repeats the same wild taps on each run, so a stuck lesson can be
        // reproduced.
        var random = new RandomSource(7);
        // Flattens the table to pairs of shop and level, beginning with (0, 1), (0, 3) and (0, 5).
        foreach (var (shop, level) in LessonLevels.Index().SelectMany(lessons => lessons.Item.Select(level => (lessons.Index, level))))
        {
            player.EnterLevel(shop, level, upgrades: fastCook ? 3 : 1, firstTime: true, prepare: () => isNoTimer = fastCook);
            // Each lesson gets its own 40 seconds; the assertion in the loop turns an endless
            // lesson into a failure that names the step.
            var deadline = Time.RealElapsed + 40;
            while (!isStartGame || TutorialHC.IsPresent)
            {
                Assert.True(Time.RealElapsed < deadline, $"Level {shop + 1}-{level} is stuck at step {TutorialHC.CurrentStep}.");
                var anywhere = Screen.Bounds.At((random.Range(0f, 1f), random.Range(0f, 0.8f)));
                // A draw of 0 taps anywhere and otherwise the spotlight's centre is hit. With no
                // spotlight on screen the tap falls back to the random place.
                player.TapAt(random.Range(0, 2) == 0 ? anywhere : Scenes.Find<Spotlight>()?.Center ?? anywhere);
            }

            Assert.Equal("OK", Prefs.GetString(ManageFood.TutorialKey(shop, level)!));
            Expect.All(Fact.Of("dishes ordered", 0, Seated.Single().ProductID.Count), Fact.Of("binned", false, isItemRecebin));
        }
    });

    [Fact]
    public void ANewSideMachineIsLitWhileItWorksAndItsTrayOnceThereIsSomethingToServe() => Run(width: 1440, play: player =>
    {
        // The fryer comes at level 20, and its lesson has two panels.
        const int Watching = 14, Serving = 15;
        player.EnterLevel(Restaurant.Burger, 20, upgrades: 2, firstTime: true);
        player.WaitForOpening();
        var lit = new Dictionary<int, Vec>();
        player.FollowSpotlight(onNewStep: step =>
        {
            // The light is read 0.2 seconds after the step begins, not at the moment of change. A
            // step without a spotlight leaves no entry, and looking it up below then fails the
            // test.
            player.Wait(0.2);
            if (Scenes.Find<Spotlight>() is { } light)
            {
                lit[step] = light.Center;
            }
        });

        Assert.True(Station(StationSlot.SideMachine).CanvasRect.Contains(lit[Watching]), "The machine is not lit while it works.");
        Assert.False(Station(StationSlot.SideTray).CanvasRect.Contains(lit[Watching]), "The tray is lit while the machine works.");
        Assert.True(Station(StationSlot.SideTray).CanvasRect.Contains(lit[Serving]), "The tray is not lit when there is something to serve.");
    });

    /// <summary>
    /// The opening has to be over before the check, since a lesson that had not yet begun would
    /// also count as absent.
    /// </summary>
    private static void AssertNoLesson(Player player, Action enter)
    {
        enter();
        player.WaitForOpening();
        Assert.False(TutorialHC.IsPresent);
    }
}
