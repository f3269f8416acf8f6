using static Mossbell.Game.TypeClick;
using static Mossbell.Game.TypePosChar;

namespace Mossbell.Game;

/// <summary>The stations and plates that the tutorial's taps stand for, in the kitchen that is being played.</summary>
internal static class TutorialMoves
{
    // By restaurant: cake, burger, sushi, pizza.
    private static readonly Dictionary<TypeClick, TypePosChar?[]> Stations = new()
    {
        [Step3] = [Flour, DISKMEAT, SushiMeat, Pizza],
        [Step4] = [null, PANBURGER, SushiPan, PizzaPan],
        [Step5] = [null, BUNBURGER, SushiRice, Pizza],
        [Step6] = [Cream, LECTUCE, SushiYuzi, Pizza_nailao],
        [Step7] = [Chocalate, TOMATO, SushiCheese, Pizza_fanqie],
        [Step9] = [Oven, SODA, Tea, Kafei],
        [Step12] = [PANBURGER, PANBURGER, PANBURGER, PANBURGER],
        [Step15] = [null, FRIES, YuPian, NaiTang],
        [Step16] = [Flower, null, null, null],
        [Step17] = [Fruit, null, null, null],
        [Step18] = [Juice, null, null, null],
        [Step27] = [null, DISKHOTDOG, Lamian, YiMian],
        [Step28] = [null, PANHOTDOG, LamianPan, YiMianPan],
        [Step29] = [BUNHOTDOG, BUNHOTDOG, BUNHOTDOG, BUNHOTDOG],
        [Step30] = [TUONG, TUONG, TUONG, TUONG],
        [Step31] = [null, SHENGC, LamianEgg, YiMianNaiYou],
        [Step32] = [null, TUONG, LamianChashao, YiMianXiaRen],
        [PizzaJiang] = [Pizza_jiang, Pizza_jiang, Pizza_jiang, Pizza_jiang],
    };

    private static GamePlay Level => GamePlay.Instance;

    public static TypePosChar? CodeOf(TypeClick kind) => Stations.GetValueOrDefault(kind)?[GameTestSetting.IDRestaurant];

    /// <summary>Of a row of pans or ovens, the first.</summary>
    public static ProductObject? StationOf(TypeClick kind) => CodeOf(kind) switch
    {
        null => null,
        PANBURGER or SushiPan or PizzaPan or Oven => Level.PanBurger.panImages[0].Node.Get<ProductObject>(),
        PANHOTDOG or LamianPan or YiMianPan => Level.PanHotdog?.panImages[0].Node.Get<ProductObject>(),
        var code => Level.StationOf(code.Value),
    };

    public static Plate? PlateOf(TypeClick kind) => (kind, FoodDishController.instance!) switch
    {
        (Step8, var kitchen) => kitchen.cakeDishes.FirstOrDefault<Plate>() ?? kitchen.burgerDishes[0],
        (Step10, var kitchen) => kitchen.hotdogDishes.FirstOrDefault(),
        _ => null,
    };

    public static SceneObject SubjectOf(TypeClick kind) => PlateOf(kind)?.Node ?? StationOf(kind)!.Node;

    /// <summary>While a side dish is made, the machine that makes it is lit, and not the tray that it will be served from.</summary>
    public static SceneObject WatchedOf(TypeClick kind) => kind == Step15 ? Level.ListProductObj[StationSlot.SideMachine].Node : SubjectOf(kind);

    /// <summary>A machine takes its time, and a tap that came before its first batch would be spent for nothing.</summary>
    public static bool IsReady(TypeClick kind) => CodeOf(kind) switch
    {
        SODA or Tea or Kafei => Level.ListProductObj[StationSlot.DrinkMachine]._clock!.FirstFullCup >= 0,
        FRIES or YuPian or NaiTang or Juice => HasSideDish && Level.ObjCustomerCurrentSelect is { isOrder: true },
        _ => true,
    };

    public static bool HasSideDish => Level.ListProductObj[StationSlot.SideTray].numFried > 0;
}
