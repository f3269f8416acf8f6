/*
 * Assembles the counter side of a kitchen and registers its parts with the level. Build makes one
 * builder per kitchen, and Kitchen creates the stations first, because doing so fills the level's
 * tables and the lock table that the later steps read. Most stations pass through Station, which
 * makes them tappable and records them by slot, and those that may open later also pass through
 * Place. The two controllers are added last, once pans, plates, clocks and locks exist.
 */
using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

/// <summary>Builds a kitchen from its <see cref="KitchenLayout"/>, and hands its stations to the level's driver.</summary>
public sealed partial class KitchenBuilder
{
    public const string Layer = "Kitchen";

    private static readonly Vec SupplySize = (160, 140);

    private readonly KitchenLayout _layout;
    private readonly GamePlay _level;
    /// <summary>
    /// Keyed by lock number and filled by Place while the stations are built. Two stations with the
    /// same number would leave only the later one here.
    /// </summary>
    private readonly Dictionary<int, LockManager> _lockable = [];
    /// <summary>
    /// Null in a kitchen without a second line; the controllers then get no second pans or plates
    /// and an empty list of hotdog dishes.
    /// </summary>
    private (ControlPan Pans, ControlPan Plates)? _second;

    private KitchenBuilder(KitchenLayout layout, GamePlay level) => (_layout, _level) = (layout, level);

    /// <summary>The wall behind the customers.</summary>
    public static SceneObject Wall(int restaurant) => Picture("Wall", $"kitchen/{KitchenLayout.Of(restaurant).Shop}/room/wall", (0, 370));

    /// <summary>The wall's two ends. They stand just outside a 16:9 window, and in a wider one the customers come and go behind them.</summary>
    public static SceneObject Wings(int restaurant) => Group("Wings", (0, 210)).Sorted(Layer, -10).With(
        Picture("Left", $"kitchen/{KitchenLayout.Of(restaurant).Shop}/room/left-wing", (-1110, 0)),
        Picture("Right", $"kitchen/{KitchenLayout.Of(restaurant).Shop}/room/right-wing", (1110, 0)));

    /// <summary>The counter and everything on the cook's side of it.</summary>
    public static SceneObject Build(int restaurant, GamePlay level) => new KitchenBuilder(KitchenLayout.Of(restaurant), level).Kitchen();

    private SceneObject Kitchen()
    {
        // These are first shown in the middle of play, but should load with the scene.
        Sprite.LoadAll(_layout.Pictures);
        var second = _layout.SecondLine;
        // The list is evaluated in order, so the out variables and every table the stations fill
        // are ready after this statement. A kitchen without a drink machine puts a null in the
        // list.
        var stations = Group("Stations").With(
        [
            PlateRow("Plates", _layout.FirstLine, out var plates),
            PanRow("Pans", _layout.FirstLine, out var pans),
            .. second is null ? [] : SecondLine(second),
            _layout.DrinkMachine is { } drinks ? DrinkMachine(drinks) : null,
            Tray(_layout.SideMachine),
            SideMachine(_layout.SideMachine),
            .. _layout.Supplies.Select(Supply),
            Bin(),
        ]);
        (_level.PanBurger, _level.PanFoodBuger) = (pans, plates);
        // Needs at least two pans in the first line. Only the first pan is given upgrade sparkles
        // here; the second is just recorded.
        _level.ListProductObj[StationSlot.FirstPan] = Celebrating(StationSlot.FirstPan, pans.panImages[0].Node);
        _level.ListProductObj[StationSlot.SecondPan] = pans.panImages[1].Node.Get<ProductObject>();
        // Searches the finished stations, so a clock added to them after this line would be
        // missed.
        _level.clockList.AddRange(stations.GetAll<ClockManage>());
        _level.tableUp = Picture("Worktop", $"kitchen/{_layout.Shop}/room/worktop", (0, -350));
        _level.tableDown = stations;

        // Without a drink machine, the clock given to ManageFood is the side machine's. The
        // null-forgiving mark on it holds because both machines set their clock from the dial they
        // build.
        return Group("Kitchen").Sorted(Layer).With(_level.tableUp, stations)
            .Add(new FoodDishController
            {
                burgerDishes = [.. plates.Node.GetAll<FoodDish>()],
                hotdogDishes = [.. _second?.Plates.Node.GetAll<FoodDish>() ?? []],
                cakeDishes = [.. plates.Node.GetAll<CakeDish>()],
                FirstPans = pans,
                FirstPlates = plates,
                SecondPans = _second?.Pans,
                SecondPlates = _second?.Plates,
            })
            .Add(new ManageFood
            {
                LstFood = _lockable,
                ObjClockCola = _level.ListProductObj[_layout.DrinkMachine is null ? StationSlot.SideMachine : StationSlot.DrinkMachine]._clock!,
                NofireBurger = pans,
                NofireHotdog = _second?.Pans,
                upgradeEffectTemplate = KitchenParts.PassingSparkles(),
            });
    }

    /// <summary>
    /// The cross is handed to the product object and not added to the box here. ShowsLock only
    /// drops the lock's picture; the supply is still entered in the lock table.
    /// </summary>
    private SceneObject Supply(KitchenLayout.Supply supply)
    {
        var box = Group(supply.Station.ToString(), size: SupplySize).With(Hint(supply.Lock).As(out var hint), Body(supply.Slot));
        var mark = Kit.Icon("Mark", "cross", default, 64);
        Station(box, supply.Slot, new ProductObject { TypePos = supply.Station, CheckClick = hint, ObjException = mark, ItemClickEffect = PopOf(box) });
        return Place(box, supply.At, supply.Lock, supply.ShowsLock);
    }

    /// <summary>
    /// Skips Place, so the bin has no lock and is open from the start.
    /// </summary>
    private SceneObject Bin() => Station(
        Picture("Bin", "kitchen/common/bin", _layout.Bin),
        StationSlot.Bin,
        new ProductObject { TypePos = TypePosChar.RECYCLEBIN, CoinsMinus = KitchenParts.LostCoins() });

    /// <summary>A station's picture, which the dressing chooses.</summary>
    private SceneObject Body(int slot)
    {
        // Starts without a picture; recording its image under the slot is what lets it be filled
        // in later.
        var body = Picture("Body", null);
        _level.FoodItems[slot] = body.Get<Image>();
        return body;
    }

    /// <summary>A ring that marks a station in the level that introduces it, until it has been tried.</summary>
    private static SceneObject Hint(int? lockSlot)
    {
        var ring = Picture("Hint", "kitchen/common/hint").Add(new UIEffectButton());
        // Decided once, when the kitchen is built. A supply without a lock number fails the
        // pattern, so its ring stays off.
        ring.SetActive(lockSlot is { } slot && StationUnlock.Current.Any(unlock => unlock.Level == GameTestSetting.CurrentLevel && unlock.Slots.Contains(slot)));
        return ring;
    }

    /// <summary>
    /// Adds a component on each call, so call it once per node.
    /// </summary>
    private static UIEffectItem PopOf(SceneObject node) => node.Add(new UIEffectItem()).Get<UIEffectItem>();

    private static SceneObject Tappable(SceneObject node, ProductObject station, int index) => node.Add(station).OnClick(() => station.StartMoveCharacter(index));

    private SceneObject Station(SceneObject node, int slot, ProductObject station)
    {
        // Tappable must run first, because Celebrating looks up the product object that it adds to
        // the node.
        _level.ListProductObj[slot] = Celebrating(slot, Tappable(node, station, slot));
        return node;
    }

    private ProductObject Celebrating(int slot, SceneObject station)
    {
        // The sparkles start hidden and become a child of the station, while the level keeps them
        // by slot.
        _level.LstUpgradeEffect[slot] = KitchenParts.PassingSparkles().Hidden();
        return station.With(_level.LstUpgradeEffect[slot]).Get<ProductObject>();
    }

    /// <summary>Puts a station in its place, with the lock that stands in for it if it opens later.</summary>
    private SceneObject Place(SceneObject station, Vec at, int? lockSlot, bool showsLock = true, bool staysVisible = false, SceneObject? tool = null)
    {
        // With no lock number the station itself is positioned and returned, with no wrapper and
        // no entry in the lock table.
        if (lockSlot is not { } slot)
        {
            return station.At(at);
        }

        // The icon is null when the lock should not show, a lock when the station stays visible,
        // and a cover picture otherwise. The clock is found only if the station has already been
        // given its product object.
        _lockable[slot] = new LockManager
        {
            lockIcon = !showsLock ? null : staysVisible ? KitchenParts.Lock() : Picture("Lock", "kitchen/common/covered"),
            openEffect = KitchenParts.Sparkles().Hidden(),
            StaysVisible = staysVisible,
            Tool = tool,
            Clock = station.GetOrNull<ProductObject>()?._clock,
        };
        // The wrapper takes the position and the station keeps none of its own, so the lock and
        // the opening effect land on the same spot. The lock manager sits on the station, not on
        // the wrapper.
        return Group($"{station.Name} place", at).With(station.Add(_lockable[slot]), _lockable[slot].lockIcon, _lockable[slot].openEffect);
    }
}
