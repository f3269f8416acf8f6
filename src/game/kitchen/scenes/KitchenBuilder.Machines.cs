/*
 * Builds the drink machine, the side dish machine and the side dish tray from the layout's
 * records. The clock type picks the cups, the tool, the steam and the status component, so a new
 * type has to be handled in each switch. Each product object goes through Station, which registers
 * it with the level. The side machine and its tray then go through Place, which adds a lock unless
 * they serve bubble tea.
 */
using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

// The machines that make drinks and side dishes, with their cups and trays.
public sealed partial class KitchenBuilder
{
    /// <summary>
    /// Sets the places and locks on a tray and also the number of bubble tea machines, so raising
    /// it needs a machine picture for each added level.
    /// </summary>
    private const int Portions = 3;
    private const float PortionGap = 100;
    /// <summary>
    /// Key in the builder's lock table; the shops' openings name 6 and 7 together to open the
    /// machine and its tray.
    /// </summary>
    private const int SideMachineLock = 6;
    private const int TrayLock = 7;

    private static readonly Vec DrinkMachineSize = (330, 360);

    private SceneObject DrinkMachine(KitchenLayout.Drinks drinks)
    {
        // Holds a factory rather than a cup, because each of the three calls below must build its
        // own nodes.
        Func<MachineCup> newCup = drinks.Clock switch
        {
            ClockType.SODA => KitchenCups.Soda,
            ClockType.Tea => KitchenCups.Tea,
            _ => KitchenCups.Coffee,
        };
        MachineCup[] cups = [newCup(), newCup(), newCup()];
        // A layout without a dial position gets the default one, and the dial then hangs in the
        // rack instead of on the machine.
        var dial = KitchenParts.Dial(drinks.Dial ?? default, drinks.Clock, "pour", out var clock, cups: cups);
        var machine = Group("Drink machine", drinks.At, DrinkMachineSize).With(
            drinks.Clock == ClockType.Tea ? Picture("Mat", "kitchen/sushi/machines/tea-mat") : Body(StationSlot.DrinkMachine),
            Group("Rack").With(cups.Select(cup => cup.Node)).As(out var rack));
        (drinks.Dial is null ? rack : machine).With(dial);
        // The cast to SodaCup holds because the same clock type chose the soda factory above.
        machine.Add(drinks.Clock switch
        {
            ClockType.SODA => new SodaStatus { cups = cups, Stances = drinks.Racks, flows = [.. cups.Cast<SodaCup>().Select(cup => cup.Stream)] },
            ClockType.Tea => new TeaStatus { cups = cups, Stances = drinks.Racks, clock = dial },
            _ => new KaFeiStatus { cups = cups, Stances = drinks.Racks, clock = dial },
        });
        return Station(machine, StationSlot.DrinkMachine, new ProductObject { TypePos = drinks.Station, _clock = clock, ItemClickEffect = PopOf(machine) });
    }

    private SceneObject SideMachine(KitchenLayout.Sides side)
    {
        var isBubbleTea = side.Clock == ClockType.Juice;
        // Only the fryer steams while it works; the soup steams in its bowls once it is ready.
        var steam = side.Clock == ClockType.FIRES ? KitchenParts.Rising("steam", (0, 36)) : null;
        var tool = side.Clock switch
        {
            ClockType.Yupian => Figure("Knife", "kitchen/sashimi", plays: "static"),
            ClockType.NaiTang => Picture("Ladle", "kitchen/pizza/machines/ladle"),
            _ => null,
        };
        var machine = Group(side.MachineName, size: side.MachineSize).With(
            isBubbleTea ? BubbleTeaMachines() : Body(StationSlot.SideMachine),
            tool,
            steam,
            KitchenParts.Dial(side.Dial, side.Clock, side.Sound, out var clock, new(Steam: steam)));
        // The returned node is ignored, but the call must come before Place, which reads the clock
        // from the product object added here.
        Station(machine, StationSlot.SideMachine, new ProductObject
        {
            TypePos = side.Machine,
            _clock = clock,
            ua = tool?.GetOrNull<Skeleton>(),
            ItemClickEffect = PopOf(machine),
        });
        return Place(machine, side.MachineAt, isBubbleTea ? null : SideMachineLock, staysVisible: true, tool: tool);
    }

    private SceneObject BubbleTeaMachines()
    {
        // Level n gets n holders, and each machine is built hidden.
        var machines = Group("Machines").With(Enumerable.Range(1, Portions).Select(level =>
        {
            SceneObject[] holders = [.. Spread(level).Select(x => Group("Holder", (x, -62)))];
            return Picture($"Level {level}", $"cfood/饮料机{level}").With(holders).Add(new BubbleTeaMachine { cupCon = holders }).Hidden();
        }));
        _level.bubbleTeaMachines = [.. machines.GetAll<BubbleTeaMachine>()];
        return machines;
    }

    private SceneObject Tray(KitchenLayout.Sides side)
    {
        var isBubbleTea = side.Clock == ClockType.Juice;
        SceneObject[] places =
        [
            .. Spread(Portions).Select(x => Group("Place", (x, side.PortionHeight)).Scaled(side.PortionScale)
                .With(Picture("Portion", null).Add(new UIEffectItem()).Blocking())),
        ];
        // Collected from the places alone, so the lock pictures do not end up among the portion
        // icons.
        Image[] icons = [.. places.SelectMany(place => place.GetAll<Image>())];
        SceneObject[] locks = isBubbleTea ? [] : [.. Spread(Portions).Select(x => KitchenParts.Lock().At((x, -6)).Scaled(0.7f))];
        var tray = Picture("Tray", $"kitchen/{_layout.Shop}/machines/tray").With([.. locks, .. places]).Add(side.Clock switch
        {
            ClockType.FIRES => new FiresState { icons = icons, locks = locks },
            ClockType.Yupian => new YupianState { icons = icons, locks = locks },
            ClockType.NaiTang => new NaiYouTangState { icons = icons, locks = locks },
            _ => new JuiceState { icons = icons },
        });
        Station(tray, StationSlot.SideTray, new ProductObject { TypePos = side.Tray, ItemClickEffect = PopOf(tray) });
        return Place(tray, side.TrayAt, isBubbleTea ? null : TrayLock);
    }

    /// <summary>
    /// Centres the offsets on zero: a count of 3 gives -100, 0 and 100, and 2 gives -50 and 50.
    /// Dividing by 2f keeps the half step for even counts.
    /// </summary>
    private static IEnumerable<float> Spread(int count) => Enumerable.Range(0, count).Select(i => (i - ((count - 1) / 2f)) * PortionGap);
}
