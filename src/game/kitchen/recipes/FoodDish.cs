/*
 * Serves the dishes that are drawn as one picture, which each Show method takes from foodtype. A
 * tap on a finished dish follows the base class and offers it to customers, a raw pizza goes to an
 * oven instead, and bare dough ignores the tap. For ramen and pasta the whole node flies, bowl
 * included, and the node's name decides that.
 */
namespace Mossbell.Game;

/// <summary>A plate or a bowl of the burger, sushi or pizza shop.</summary>
public sealed class FoodDish : Plate
{
    public const string RamenBowl = "放拉面的盘子";
    public const string PastaBowl = "放意面的盘子";

    private readonly DoubleTap _tapsWithoutOven = new();

    protected override SceneObject Food => IsLamian() ? Node : icon.Node;

    /// <summary>Noodles are served in their bowl.</summary>
    public bool IsLamian() => Node.Name is RamenBowl or PastaBowl;

    public override void ClickFood()
    {
        if (Dish.IsRawPizza(foodtype))
        {
            Bake();
        }
        else if (foodtype != Dish.Dough)
        {
            base.ClickFood();
        }
    }

    public void ShowBurger() => Show(0.8f);

    public void ShowHotdog() => Show(1);

    public void ShowSushi() => Show(1);

    public void ShowLamian() => Show(1);

    public void ShowYiMian() => Show(1);

    public void ShowPizza() => Show(1);

    private void Show(float scale) => Draw(ManageSprite.OnPlate(foodtype), scale);

    private void Bake()
    {
        var isDoubleTap = _tapsWithoutOven.Tap();
        // Kept in a local because Clear resets foodtype to Dish.None before the cue needs it.
        var raw = foodtype;
        // The clock type is found by offset, so the raw pizzas and their clock types must be
        // declared in the same order: Dish.RawPizza gives offset 0 and so Pizza_jiang, the next id
        // the next clock.
        if (FoodDishController.instance!.OpenPizzaPan(Dish.Finished(raw), ClockType.Pizza_jiang + (raw - Dish.RawPizza)))
        {
            AudioManage.instance.PlayAddMeat();
            Clear();
            TutorialCues.PizzaInOven(raw);
        }
        else if (isDoubleTap)
        {
            ThrowAway();
        }
    }
}
