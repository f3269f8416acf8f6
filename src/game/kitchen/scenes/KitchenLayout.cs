namespace Mossbell.Game;

/// <summary>One kitchen: where its things stand, in canvas units, and what each of its upgrades changes.</summary>
/// <param name="Shop">The folder of its drawings under content/art/kitchen.</param>
/// <param name="Pictures">The folder of the resource paths of its food and stations.</param>
public sealed partial record KitchenLayout(string Shop, string Pictures)
{
    private const int ChallengeSlots = 3;

    // An opening level beyond the last level.
    private const int Never = 100;

    public required Line FirstLine { get; init; }

    public Line? SecondLine { get; init; }

    public required Supply[] Supplies { get; init; }

    public required Vec Bin { get; init; }

    /// <summary>The levels at which its dishes and stations open, which are loaded for each level, in the order in which the stations are revealed.</summary>
    public required Opening[] Openings { get; init; }

    /// <summary>Its items on the upgrade screen, in the screen's order. Each is read by one of the upgrades above.</summary>
    public required Listing[] Upgrades { get; init; }

    /// <summary>The drink's pictures: its empty cup, its full cup and, where the cups don't stand in a tray, its machine.</summary>
    public required Func<Sprite?[]> Cups { get; init; }

    /// <summary>The machine that fills cups. Bubble tea goes to a tray, like a side dish.</summary>
    public Drinks? DrinkMachine { get; init; }

    public required Sides SideMachine { get; init; }

    public static KitchenLayout Of(int restaurant) => Find(restaurant) ?? throw new ArgumentOutOfRangeException(nameof(restaurant));

    /// <summary>The kitchen of a restaurant, or none for an id that no shop has.</summary>
    public static KitchenLayout? Find(int restaurant) =>
        restaurant >= 0 && restaurant < Shops.Length ? Made[restaurant] ??= Shops[restaurant]() : null;

    /// <summary>What the shop's dishes are priced by: its ingredients and what its machines make.</summary>
    public IEnumerable<Priced> Sales => [.. Supplies.Select(supply => supply.Sells), .. Machines.Select(machine => machine.Sells)];

    /// <summary>The stations that open as the player goes on, at the levels loaded for this level.</summary>
    public StationUnlock[] Unlocks() =>
        [.. Openings.Where(opening => opening.Key is not null).Select(opening => new StationUnlock(opening.Field(), opening.Key!, opening.Slots))];

    public IEnumerable<Line> Lines => SecondLine is { } second ? [FirstLine, second] : [FirstLine];

    /// <summary>The upgrades of the drink machine, if the shop has one, and of the side machine.</summary>
    public IEnumerable<(Timed Works, Priced Sells)> Machines =>
        DrinkMachine is { } drinks ? [(drinks.Works, drinks.Sells), (SideMachine.Works, SideMachine.Sells)] : [(SideMachine.Works, SideMachine.Sells)];

    /// <summary>An upgrade whose row of the upgrade table gives a price. The row is the item on the upgrade screen, its rank the level bought.</summary>
    /// <param name="Price">The field of <see cref="Common"/> that holds it during a level.</param>
    /// <param name="Dishes">The dishes that it adds its price to.</param>
    public sealed record Priced(int Item, Func<int> Level, PriceField Price, params int[] Dishes);

    /// <summary>An upgrade whose row of the upgrade table gives cook seconds, and for a pan also burn seconds.</summary>
    public sealed record Timed(int Item, Func<int> Level, SecondsField Cook, SecondsField? Burn = null);

    /// <summary>A picture that comes in one drawing for each upgrade level: its path is the stem followed by the level.</summary>
    public sealed record Look(string Stem, Func<int> Level);

    /// <summary>When a dish opens, in a level and in a challenge level.</summary>
    /// <param name="Field">The field of <see cref="GameTestSetting"/> that holds the level during a level.</param>
    /// <param name="Key">For one that reveals stations, the key under which the reveal is remembered; the stations are at <paramref name="Slots"/>.</param>
    public sealed record Opening(LevelField Field, int Level, int InChallenge, string? Key = null, params int[] Slots);

    /// <summary>An item of the upgrade screen: the key of its saved level, the stem of its picture there, and what buying it marks for the kitchen.</summary>
    public sealed record Listing(int Item, string Key, string Picture, Action? Bought = null);

    public delegate ref int LevelField();

    public delegate ref int PriceField();

    public delegate ref float SecondsField();

    /// <summary>A row of pans or ovens, and the row of plates to which their food goes.</summary>
    public sealed record Line(TypePosChar Station, ClockType Clock, Vec[] Pans, Vec[] Plates)
    {
        /// <summary>What each of its stations does to a plate.</summary>
        public required RecipeStep[] Recipe { get; init; }

        /// <summary>The pans' upgrade. Their picture is <see cref="PanPicture"/> followed by its level.</summary>
        public required Timed Cooks { get; init; }

        public required string PanPicture { get; init; }

        /// <summary>Its food raw, cooked and burnt, then its dishes, as the plates show them.</summary>
        public required Func<Sprite?[]> Food { get; init; }

        public required Look PlatePicture { get; init; }

        /// <summary>Whether a challenge level cooks its food in half a second and opens three pans and plates.</summary>
        public bool Hurried { get; init; } = true;

        /// <summary>The pans and plates that are open beyond the level of their upgrade.</summary>
        public int SpareSlots { get; init; }

        public int Slots(int upgradeLevel) => Hurried && GameTestSetting.Is_ChallengeLevel ? ChallengeSlots : upgradeLevel + SpareSlots;

        /// <summary>What is heard while a pan is at work.</summary>
        public string Sound { get; init; } = "sizzle";

        public Vec FoodOnPan { get; init; } = (0, 12);

        public Vec Dial { get; init; } = (-62, 52);

        public Vec Shield { get; init; } = (66, 44);

        public Vec Smoke { get; init; } = (0, 30);

        public Vec DishOnPlate { get; init; } = (0, 18);

        public float DishScale { get; init; } = 1;

        /// <summary>The name of a plate that is served along with its dish.</summary>
        public string? Bowl { get; init; }
    }

    /// <summary>A box of one ingredient, with its <see cref="StationSlot"/> and, if it opens later, its slot in <see cref="StationUnlock"/>.</summary>
    /// <param name="Picture">The stem of its picture, which is followed by the level of <see cref="Sells"/>.</param>
    public sealed record Supply(TypePosChar Station, int Slot, Vec At, string Picture, int? Lock = null, bool ShowsLock = true)
    {
        public required Priced Sells { get; init; }
    }

    /// <summary>A machine whose <see cref="CupRack"/> places the cups, and also the dial unless that has a place of its own.</summary>
    public sealed record Drinks(TypePosChar Station, ClockType Clock, Vec At, Stance[] Racks, Vec? Dial = null)
    {
        /// <summary>The machine's upgrade. Its picture, if the dressing chooses one, is <see cref="Picture"/> followed by its level.</summary>
        public required Timed Works { get; init; }

        public string? Picture { get; init; }

        public required Priced Sells { get; init; }
    }

    /// <summary>How a rack sits in its machine. Its places lie on a slope, which is turned level to stand the cups in a row.</summary>
    public sealed record Stance(Vec At, float Scale = 1, float Slope = 0, float CupScale = 1);

    /// <summary>A machine and the tray that it fills.</summary>
    /// <param name="Machine">The code of the machine itself. Side dishes are served from the tray alone, so no machine's code leads to a step.</param>
    public sealed record Sides(TypePosChar Machine, TypePosChar Tray, ClockType Clock, string Sound)
    {
        /// <summary>The machine's upgrade. Its picture, if the dressing chooses one, is <see cref="Picture"/> followed by its level.</summary>
        public required Timed Works { get; init; }

        public string? Picture { get; init; }

        public required Priced Sells { get; init; }

        /// <summary>The stem of the picture of a portion, which is followed by the level of <see cref="Sells"/>.</summary>
        public string? PortionPicture { get; init; }

        public string MachineName { get; init; } = "Side machine";

        public Vec MachineAt { get; init; } = (785, -295);

        public Vec MachineSize { get; init; } = (300, 190);

        public Vec Dial { get; init; } = (-120, 60);

        public Vec TrayAt { get; init; } = (785, -135);

        public float PortionHeight { get; init; } = 18;

        public float PortionScale { get; init; } = 0.62f;
    }
}
