namespace Mossbell.Game;

/// <summary>Where the things of one kitchen stand, in canvas units. Its pictures come with the player's upgrades.</summary>
/// <param name="Shop">The folder of its drawings under content/art/kitchen.</param>
/// <param name="Pictures">The folder of the resource paths of its food and stations.</param>
public sealed partial record KitchenLayout(string Shop, string Pictures)
{
    public required Line FirstLine { get; init; }

    public Line? SecondLine { get; init; }

    public required Supply[] Supplies { get; init; }

    public required Vec Bin { get; init; }

    /// <summary>The machine that fills cups. Bubble tea goes to a tray, like a side dish.</summary>
    public Drinks? DrinkMachine { get; init; }

    public required Sides SideMachine { get; init; }

    public static KitchenLayout Of(int restaurant) => new[] { Cake, Burger, Sushi, Pizza }[restaurant];

    /// <summary>A row of pans or ovens, and the row of plates to which their food goes.</summary>
    public sealed record Line(TypePosChar Station, ClockType Clock, Vec[] Pans, Vec[] Plates)
    {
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
    public sealed record Supply(TypePosChar Station, int Slot, Vec At, int? Lock = null, bool ShowsLock = true);

    /// <summary>A machine whose <see cref="CupRack"/> places the cups, and also the dial unless that has a place of its own.</summary>
    public sealed record Drinks(TypePosChar Station, ClockType Clock, Vec At, Stance[] Racks, Vec? Dial = null);

    /// <summary>How a rack sits in its machine. Its places lie on a slope, which is turned level to stand the cups in a row.</summary>
    public sealed record Stance(Vec At, float Scale = 1, float Slope = 0, float CupScale = 1);

    /// <summary>A machine and the tray that it fills.</summary>
    /// <param name="Machine">The code of the machine itself. Side dishes are served from the tray alone, so no machine's code leads to a step.</param>
    public sealed record Sides(TypePosChar Machine, TypePosChar Tray, ClockType Clock, string Sound)
    {
        public string MachineName { get; init; } = "Side machine";

        public Vec MachineAt { get; init; } = (785, -295);

        public Vec MachineSize { get; init; } = (300, 190);

        public Vec Dial { get; init; } = (-120, 60);

        public Vec TrayAt { get; init; } = (785, -135);

        public float PortionHeight { get; init; } = 18;

        public float PortionScale { get; init; } = 0.62f;
    }
}
