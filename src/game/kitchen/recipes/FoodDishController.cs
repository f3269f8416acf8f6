/*
 * Connects taps on stations with the recipes. Each Put method hands Run its line's recipe, pans
 * and plates; Run finds the tapped station's step, lets the step choose a plate, redraws that
 * plate and tells the tutorial. Pizza is the exception: its recipe only builds the raw pizza, a
 * tap on the plate calls OpenPizzaPan, and a tap on the oven serves straight from there. The
 * instance is registered in OnCreate, and FoodDish relies on it when it bakes.
 */
namespace Mossbell.Game;

/// <summary>Carries out what a tap on a station means for the pans and plates.</summary>
public sealed partial class FoodDishController : Component
{
    // The pizza ovens share one.
    private readonly DoubleTap _ovenTaps = new();

    public static FoodDishController? instance { get; private set; }

    public FoodDish[] burgerDishes { get; init; } = [];

    public FoodDish[] hotdogDishes { get; init; } = [];

    public CakeDish[] cakeDishes { get; init; } = [];

    /// <summary>The first line's pans or ovens, and the row of its plates.</summary>
    public required ControlPan FirstPans { get; init; }

    public required ControlPan FirstPlates { get; init; }

    public ControlPan? SecondPans { get; init; }

    public ControlPan? SecondPlates { get; init; }

    private static GamePlay Level => GamePlay.Instance;

    public void PutBurger(TypePosChar code) => Run(First(Restaurant.Burger), code, OpenPanBurger, FirstLine(burgerDishes), dish => dish.ShowBurger());

    public void PutHotDog(TypePosChar code) => Run(Second(Restaurant.Burger), code, OpenPanHotdog, SecondLine(hotdogDishes), dish => dish.ShowHotdog());

    public void PutSushi(TypePosChar code) => Run(First(Restaurant.Sushi), code, OpenSushiPan, FirstLine(burgerDishes), dish => dish.ShowSushi());

    public void PutLamian(TypePosChar code) => Run(Second(Restaurant.Sushi), code, OpenLamianPan, SecondLine(hotdogDishes), dish => dish.ShowLamian());

    public void PutYiMian(TypePosChar code) => Run(Second(Restaurant.Pizza), code, OpenYiMianPan, SecondLine(hotdogDishes), dish => dish.ShowYiMian());

    public void PutCake(TypePosChar code) => Run(First(Restaurant.Cake), code, PanCakeStarCook, FirstLine(cakeDishes), dish => dish.ShowCake());

    public void PutPizza(TypePosChar code)
    {
        // The oven is no station of the pizza recipe, so Run would find no step for it and ignore
        // the tap.
        if (code == TypePosChar.PizzaPan)
        {
            ServeFromOven();
        }
        else
        {
            Run(First(Restaurant.Pizza), code, openPan: null, FirstLine(burgerDishes), dish => dish.ShowPizza());
        }
    }

    /// <summary>Starts baking in the first free oven, and says whether there was one.</summary>
    public bool OpenPizzaPan(int bakedId, ClockType type)
    {
        var ovens = FirstPans;
        if (ovens.FirstFreePan() is not (>= 0 and var free))
        {
            return false;
        }

        // The id stays with the oven because the raw pizza's plate is cleared at once;
        // ServeFromOven reads it back to know what to offer.
        ovens.panImages[free].Node.Get<ProductObject>().currentPizzaID = bakedId;
        ovens.LstClock[free].TypeFoodClock = type;
        ovens.LstClock[free].Restart();
        return true;
    }

    protected override void OnCreate() => Register();

    private static RecipeStep[] First(int shop) => KitchenLayout.Of(shop).FirstLine.Recipe;

    /// <summary>
    /// The shop must have a second line: the ! is no check at run time, and a missing line would
    /// throw.
    /// </summary>
    private static RecipeStep[] Second(int shop) => KitchenLayout.Of(shop).SecondLine!.Recipe;

    /// <summary>
    /// Only as many plates as the row's current capacity take part, so a recipe step can't fill one
    /// beyond it.
    /// </summary>
    private T[] FirstLine<T>(T[] plates) => [.. plates.Take(FirstPlates.Capacity)];

    private T[] SecondLine<T>(T[] plates) => [.. plates.Take(SecondPlates?.Capacity ?? 0)];

    private static void Run<T>(RecipeStep[] recipe, TypePosChar code, Action? openPan, T[] plates, Action<T> redraw)
        where T : Plate
    {
        // A station that the recipe doesn't list ends here, without even a sound.
        if (Array.Find(recipe, step => step.Station == code) is not { } step)
        {
            return;
        }

        step.Sound(AudioManage.instance);
        // Food is collected from the very pan that was tapped, while the other kinds look their
        // station up by code.
        var station = step.Kind == StepKind.Collect ? Level.currentProduct : Level.StationOf(code);
        station?.HideHint();
        var madeToOrder = false;
        if (step.Kind == StepKind.Load)
        {
            openPan?.Invoke();
        }
        else if (step.Kind == StepKind.Collect && station?._clock is not { isComplete: true })
        {
            return;
        }
        else if (step.Choose([.. plates.Select(plate => plate.foodtype)], Level.IsCustomNeed) is var (index, result))
        {
            madeToOrder = Level.IsCustomNeed(result);
            // The new dish is stored before the redraw, because the plate picks its picture from
            // foodtype.
            plates[index].foodtype = result;
            redraw(plates[index]);
            // The pan is emptied only once a plate has taken the food. When no plate fits, the
            // food stays in the pan.
            if (step.Kind == StepKind.Collect)
            {
                station!.Node.GetOrNull<OvenStatus>()?.Open();
                station._clock!.GetFood();
            }
        }
        else if (step.Kind == StepKind.Top && station is not null)
        {
            // The hint shows the first change's dish, which is the plainest one: tomato shows
            // Dish.Burger, not Dish.LettuceBurger.
            ToppingHint.Show(station, step.Changes[0].From);
        }

        // Also reached when nothing changed, as when all pans are full or no plate fits, so a cue
        // alone doesn't prove success. Only madeToOrder tells that a wanted dish was made.
        TutorialCues.AfterStep(code, madeToOrder);
    }

    private void OpenPanBurger() => OpenPan(FirstPans);

    private void OpenPanHotdog() => OpenPan(SecondPans);

    private void OpenSushiPan() => OpenPan(FirstPans);

    private void OpenLamianPan() => OpenPan(SecondPans);

    private void OpenYiMianPan() => OpenPan(SecondPans);

    private void PanCakeStarCook() => OpenPan(FirstPans);

    private static void OpenPan(ControlPan? pans)
    {
        if (pans?.FirstFreePan() is >= 0 and var free)
        {
            pans.LstClock[free].Restart();
            // Only pans with doors have an entry in ovens, so the lookup must tolerate a missing
            // one.
            pans.ovens.ElementAtOrDefault(free)?.Close();
        }
    }

    private void Register() => instance = this;

    private void ServeFromOven()
    {
        AudioManage.instance.PlayAddMeat();
        if (Level.currentProduct is not { _clock: { isComplete: true, ImgProduct.Node: var pizza } clock } oven)
        {
            return;
        }

        Level.ServiceCustomer(oven.currentPizzaID, pizza, Taken, null, Refused);

        void Taken()
        {
            clock.GetFood();
            TutorialCues.PlateServed();
        }

        void Refused()
        {
            if (_ovenTaps.Tap())
            {
                // Throw clones the pizza at once, so it has to run before GetFood empties the
                // oven.
                BinFlight.Throw(pizza, oven.OnPlayEffect);
                clock.GetFood();
            }
        }
    }
}
