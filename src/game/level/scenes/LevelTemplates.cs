/*
 * Builds loose objects, each under the path in its Template attribute. Most are a Token, an icon
 * on the Player layer, with a component that moves or handles it. Several rely on the scene around
 * them: the goal icon is taken from the top bar, and the waiter's stops from the current
 * restaurant.
 */
namespace Mossbell.Game;

/// <summary>Ready-made pieces that can be dropped into a running level, though no level calls for them.</summary>
public static class LevelTemplates
{
    private static readonly string[] HappyFaces = ["cat", "bear", "panda", "sheep"];

    /// <summary>
    /// Read afresh at each use, because the icon belongs to the top bar of the running level.
    /// TopBar.instance must be set by then.
    /// </summary>
    private static SceneObject GoalIcon => TopBar.instance.iconCoins.Node;

    [Template("Prefab/Expression")]
    public static SceneObject Expression() => Ui.Icon("Expression", null, default, (120, 110)).Scaled(0).Sorted("Player").Its(out Image face)
        .Add(new ExpressionsController { ExpressImage = face, LstSprHappy = [.. HappyFaces.Select(kind => Sprite.Load($"level/hud/happy-{kind}"))] });

    /// <summary>A coin to be picked up, which sends a star to the goal icon.</summary>
    [Template("Prefab/TapCoin")]
    public static SceneObject TapCoin() => Token("TapCoin", "coin").Add(new CoinsEffect
    {
        bonus = 1,
        StarEffect = Ui.Group("Flight").Sorted("Player").With(Kit.Icon("Star", "star", default, 64).Add(new StarEffect())),
    });

    /// <summary>
    /// The path of this name is added by PaymentEffects.Build to the goal icon's parent, where it
    /// ends at the icon. The coin therefore needs a level whose payments have been built.
    /// </summary>
    [Template("Prefab/BonusCoin")]
    public static SceneObject BonusCoin() => Token("BonusCoin", "coin").Add(new DestroyObject { path = CoinEffects.Path, _target = GoalIcon, Coins = 1 });

    [Template("Prefab/SweepingCoin")]
    public static SceneObject SweepingCoin() => Token("SweepingCoin", "coin").Add(new CoinEffects());

    [Template("Prefab/ShowCoins")]
    public static SceneObject BriefAmount() => Token("ShowCoins", "coin")
        .With(Kit.Outlined("Text", "+1", (130, 0), (160, 90), 66).Aligned(Side.Left).Its(out Label text))
        .Add(new ShowCoins { txtCoins = text });

    [Template("Prefab/FlyingOrder")]
    public static SceneObject FlyingOrder() => Token("FlyingOrder", "dish").Add(new MoveOrder { _target = GoalIcon });

    /// <summary>
    /// The drink's picture is a hidden child without an image, and both components are given it:
    /// one as the image, the other as the node.
    /// </summary>
    [Template("Prefab/Soda")]
    public static SceneObject Soda() => Ui.Picture("Soda", "afood/饮料空杯子").Sorted("Player")
        .With(Ui.Picture("Drink", null).Hidden().Its(out Image drink))
        .Add(new CreateSoda { ImgProduct = drink, isFull = true })
        .Add(new DisableDish { ObjDish = drink.Node });

    /// <summary>The heroine, with a round along the four seats.</summary>
    [Template("Prefab/Waiter")]
    public static SceneObject Waiter()
    {
        // One number per seat, counted from 0, and one stop 200 below the point where that seat
        // meets the counter. The stops and LstPositionMove share their order, and the waiter
        // starts at the first stop.
        int[] seats = [.. Enumerable.Range(0, GamePlay.SeatCount)];
        var stops = Array.ConvertAll(seats, seat => Ui.Group($"Stop{seat + 1}", DiningRoom.Seat(GameTestSetting.IDRestaurant, seat) - (0, 200)));
        return Ui.Group("Round").Sorted("Player").With(stops).With(
            Ui.Figure("Waiter", "people/heroine", stops[0].Position, plays: "stand").Scaled(0.5f)
                .Add(new MainChar { LstSpawnpoint = stops, LstPositionMove = [.. seats] }));
    }

    private static SceneObject Token(string name, string icon) => Kit.Icon(name, icon, default, 96).Sorted("Player");
}
