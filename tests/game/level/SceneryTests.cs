/*
 * Checks the parts of a burger level that surround the cooking: passers-by, tappable coins,
 * floating faces, the waiter's walk and ready-made prefabs. A test opens a level with OpenBurgers
 * inside Run, puts any extra pieces on Hub.canvas, lets game time pass and then reads positions,
 * coins and destroyed nodes. The level has to be open before pieces are created, because they act
 * on its canvas and coins.
 */
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class SceneryTests
{
    [Fact]
    public void PassersByKeepComingAndFaceTheWayTheyWalk() => Run(player =>
    {
        player.OpenBurgers(rule: 0, limit: 1);
        var facings = new HashSet<int>();
        // Thirty looks of 4.6 seconds each span 138 seconds of play, time enough for walkers of
        // both directions to turn up in the set.
        for (var look = 0; look < 30; look++)
        {
            // ToList fixes each X before the wait; a lazy query would read it afterwards and show
            // no movement. ActiveSelf, by contrast, is tested after the wait, so a passer who has
            // left meanwhile is skipped.
            var before = Scenes.FindAll<CusAI>().Select(passer => (passer.Node, passer.Node.X)).ToList();
            player.Wait(0.6);
            foreach (var (passer, x) in before.Where(seen => seen.Node.ActiveSelf))
            {
                Assert.Equal(Math.Sign(passer.Scale.X), Math.Sign(passer.X - x));
                facings.Add(Math.Sign(passer.Scale.X));
            }

            player.Wait(4);
        }

        Assert.Equal(2, facings.Count);
        Assert.Equal(0, GamePlay.Instance.CountCusTus);
    });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(17, 0)]
    public void ATapCoinPaysOnceAndAFaceFloatsAway(int rule, int coins) => Run(player =>
    {
        player.OpenBurgers(rule, limit: 3);
        var face = Templates.Create("Prefab/Expression", Hub.canvas);
        var coin = Templates.Create("Prefab/TapCoin", Hub.canvas).At((0, 300));
        player.Tap(coin);
        // The second tap lands where the coin was, so a coin that paid twice would give 2 under
        // rule 1.
        player.TapAt(coin.CanvasPosition);
        player.Wait(2);
        Expect.All(Fact.Of("coins", coins, GameTestSetting.Current_Coins), Fact.Of("face gone", true, face.IsDestroyed));
    });

    [Fact]
    public void TheWaiterFollowsItsRouteAndRemembersWhereItWent() => Run(player =>
    {
        player.OpenBurgers(rule: 0, limit: 1);
        SceneObject[] stops = [Ui.Group("Door", (-600, 0)), Ui.Group("Table", (400, 200))];
        // LstPositionMove holds indexes into the stops: 1 sends the waiter to the table at 400
        // first, then 0 back to the door at -600.
        Hub.canvas.With(stops).With(Ui.Group("Waiter").Add(new MainChar { LstSpawnpoint = stops, LstPositionMove = [1, 0] }, out var waiter));
        waiter.MoveCharacter(2);
        player.WaitUntil(() => waiter.Node.X > 380, 0.5);
        player.WaitUntil(() => !waiter.isMove, 1.2);
        // The checkpoint ends one above the number given to MoveCharacter, here 2 to 3, and the
        // walk step is back at -1.
        Expect.All(Fact.Of("checkpoint", 3, waiter.IndexPos), Fact.Of("walk step", -1, waiter.indexPos));
        Assert.InRange(waiter.Node.X, -600, -590);
    });

    [Fact]
    public void TheReadyMadePiecesPlayOutInALevel() => Run(player =>
    {
        SceneObject Drop(string name) => Templates.Create($"Prefab/{name}", Hub.canvas);
        player.OpenBurgers(rule: 1, limit: 3);
        SceneObject[] passing = [Drop("BonusCoin"), Drop("ShowCoins"), Drop("FlyingOrder")];
        var (coin, soda, waiter) = (Drop("SweepingCoin"), Drop("Soda").Get<CreateSoda>(), Drop("Waiter").GetAll<MainChar>().Single());
        coin.Get<CoinEffects>().DestroyConis();
        soda.InitSoda();
        waiter.MoveCharacter(3);
        player.Wait(2);
        Assert.All(passing, piece => Assert.True(piece.IsDestroyed, piece.Name));
        Expect.All(Fact.Of("coins", 1, GameTestSetting.Current_Coins), Fact.Of("checkpoint", 4, waiter.IndexPos));
        Assert.Equal(Hub.topBar.iconCoins.Node.CanvasPosition.Y, coin.CanvasPosition.Y, tolerance: 1);

        foreach (var page in Drop("RulePages").Children.ToList())
        {
            player.Tap(page.Find("Ok")!);
            Assert.False(page.ActiveSelf);
        }
    });
}
