/*
 * Builds a cooking line from its layout as two rows, one of plates and one of pans, each with a
 * ControlPan that the rest of the kitchen uses to reach its slots. The arrays of a ControlPan run
 * in the order of the layout's positions, so one index means the same slot in each array that has
 * an entry per slot. Taps on plates go to ClickFood, while pans carry a ProductObject with their
 * clock. A second line is also registered with the level and wrapped so that its rows can be
 * locked.
 */
using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

// The rows of pans and plates.
public sealed partial class KitchenBuilder
{
    /// <summary>
    /// Indexes into _lockable; each row of the second line is locked on its own.
    /// </summary>
    private const int SecondPansLock = 4;
    private const int SecondPlatesLock = 8;

    private SceneObject[] SecondLine(KitchenLayout.Line line)
    {
        SceneObject[] rows = [PlateRow("Second plates", line, out var plates), PanRow("Second pans", line, out var pans)];
        _second = (pans, plates);
        (_level.PanHotdog, _level.PanFoodHotdog) = (pans, plates);
        // Only the first pan is entered under this slot, so the line needs at least one pan.
        _level.ListProductObj[StationSlot.FirstSausagePan] = Celebrating(StationSlot.FirstSausagePan, pans.panImages[0].Node);
        return [LockableRow(rows[0], line.Plates[0], SecondPlatesLock), LockableRow(rows[1], line.Pans[0], SecondPansLock)];
    }

    // A locked row stays in view, because it shows a lock on each of its slots.
    private SceneObject LockableRow(SceneObject row, Vec firstSlot, int lockSlot)
    {
        // The row stays at zero because its slots carry their own positions. The opening effect
        // would then play there too, so it is moved to the first slot.
        var place = Place(row, Vec.Zero, lockSlot, showsLock: false, staysVisible: true);
        _lockable[lockSlot].openEffect.Position = firstSlot;
        return place;
    }

    private static SceneObject PlateRow(string name, KitchenLayout.Line line, out ControlPan row)
    {
        // The clock type tells the cake line from the rest, as a cake needs layers where other
        // dishes need one picture.
        var plates = Array.ConvertAll(line.Plates, at => line.Clock == ClockType.Cake ? CakePlate(line, at) : DishPlate(line, at));
        row = new ControlPan { panImages = Array.ConvertAll(plates, plate => plate.Get<Image>()), locks = SlotLocks(line.Plates) };
        return Group(name).With([.. row.locks, .. plates]).Add(row);
    }

    private static SceneObject DishPlate(KitchenLayout.Line line, Vec at)
    {
        var dish = Picture("Dish", null, line.DishOnPlate).Add(new UIEffectItem()).Blocking();
        // The node's name matters: FoodDish.IsLamian compares it with the two bowl names to decide
        // whether the bowl flies along. A line without a bowl gets a plain "Plate".
        return Picture(line.Bowl ?? "Plate", null, at).With(dish).Add(new FoodDish { icon = dish.Get<Image>() }, out var plate).OnClick(plate.ClickFood);
    }

    private static SceneObject CakePlate(KitchenLayout.Line line, Vec at)
    {
        var cake = CakeLayers.Sponge("Dish", out var cream, out var decorate).Add(new UIEffectItem()).Blocking();
        // The stand carries the layout's scale, apart from the scale that Plate.Draw hands to the
        // effect on the cake itself.
        return Picture("Plate", null, at).With(Group("Stand", line.DishOnPlate).Scaled(line.DishScale).With(cake))
            .Add(new CakeDish { icon = cake.Get<Image>(), cream = cream, decorate = decorate }, out var plate)
            .OnClick(plate.ClickFood);
    }

    private static SceneObject PanRow(string name, KitchenLayout.Line line, out ControlPan row)
    {
        // One hidden shield per pan. Each is hung on its pan below and also listed in nofire under
        // the same index.
        var shields = Array.ConvertAll(line.Pans, _ => Picture("Shield", "kitchen/common/shield", line.Shield).Sorted(Layer, KitchenParts.DialOrder).Hidden());
        var pans = line.Pans.Select((at, index) => Pan(line, at, index).With(shields[index])).ToArray();
        // The pizza pans share a single oven picture, placed at the second pan, so a pizza line
        // needs at least two pans. Other lines have none.
        var pizzaOven = line.Station == TypePosChar.PizzaPan ? Picture("Oven", null, line.Pans[1]) : null;
        // FoodDishController takes a free pan's index and uses it in panImages and LstClock alike,
        // so these must keep the same order. The list in ovens is empty for lines without doors.
        row = new ControlPan
        {
            panImages = Array.ConvertAll(pans, pan => pan.Get<Image>()),
            LstClock = Array.ConvertAll(pans, pan => pan.Get<ProductObject>()._clock!),
            locks = SlotLocks(line.Pans),
            nofire = Array.ConvertAll(shields, shield => shield.Get<Image>()),
            ovens = [.. pans.SelectMany(pan => pan.GetAll<OvenStatus>())],
            pizzaovens = pizzaOven?.Get<Image>(),
        };
        return Group(name).With([pizzaOven, .. row.locks, .. pans]).Add(row);
    }

    private static SceneObject Pan(KitchenLayout.Line line, Vec at, int index)
    {
        // Steam and smoke belong to the food, and go when it does.
        var food = Picture("Food", null, line.FoodOnPan).Hidden().With(
            KitchenParts.Rising("steam", line.Smoke - line.FoodOnPan).As(out var steam),
            KitchenParts.Rising("smoke", line.Smoke - line.FoodOnPan).As(out var smoke));
        // The dial receives the food's image, steam and smoke, which ties the clock to what it
        // cooks.
        var pan = Picture("Pan", line.Station == TypePosChar.PizzaPan ? "kitchen/pizza/stations/hearth" : null, at).With(
            food,
            KitchenParts.Dial(line.Dial, line.Clock, line.Sound, out var clock, new(food.Get<Image>(), steam, smoke)));
        // Only the cake oven has doors. The OvenStatus added here is what PanRow gathers into
        // ovens, and what Run opens when the sponge is taken.
        if (line.Station == TypePosChar.Oven)
        {
            AddDoor(pan, food);
        }

        return Tappable(pan, new ProductObject { TypePos = line.Station, _clock = clock, ItemClickEffect = PopOf(pan) }, index);
    }

    // The glow comes and goes with the shut door, but lies behind the cake.
    private static void AddDoor(SceneObject oven, SceneObject cake)
    {
        const int Glow = 1, Front = 2;
        cake.Sorted(Layer, Front);
        oven.With(
            Picture("Open door", null).Sorted(Layer, Front).Its(out Image open),
            Picture("Shut door", null).Sorted(Layer, Front).Its(out Image shut).With(
                Picture("Glow", "kitchen/cake/stations/oven-glow").Sorted(Layer, Glow).Add(new OvenWorkRed())));
        oven.Add(new OvenStatus { doorsOpen = open, doorsClose = shut });
    }

    private static SceneObject[] SlotLocks(Vec[] places) => Array.ConvertAll(places, at => Picture("Lock", "kitchen/common/slot-lock", at));
}
