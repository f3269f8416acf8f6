namespace Mossbell.Game;

/// <summary>A place where a dish is put together. A tap offers the dish, and a double tap bins one that nobody wants.</summary>
public abstract class Plate : Component
{
    private readonly DoubleTap _refusals = new();

    public required Image icon { get; init; }

    /// <summary>The <see cref="Dish"/> that the plate holds.</summary>
    public int foodtype { get; set; }

    /// <summary>What flies to the customer or into the bin.</summary>
    protected virtual SceneObject Food => icon.Node;

    public virtual void ClickFood()
    {
        if (foodtype != Dish.None)
        {
            GamePlay.Instance.ServiceCustomer(foodtype, Food, Taken, null, Refused);
        }
    }

    // A bowl comes back from the bin, and flies as a copy, with whatever it holds.
    protected override void OnEnable() => icon.Node.SetActive(foodtype != Dish.None);

    protected void Clear()
    {
        icon.Node.SetActive(false);
        foodtype = Dish.None;
    }

    protected void ThrowAway()
    {
        BinFlight.Throw(Food, () =>
        {
            Node.SetActive(true);
            ProductObject.Bin.OnPlayEffect();
        });
        Clear();
    }

    protected void Draw(Sprite? picture, float scale)
    {
        icon.Node.SetActive(foodtype != Dish.None);
        icon.Wear(picture ?? icon.Sprite);
        icon.Node.Get<UIEffectItem>().PlayEffectNew(scale);
    }

    private void Taken()
    {
        Clear();
        TutorialCues.PlateServed();
    }

    private void Refused()
    {
        if (_refusals.Tap())
        {
            ThrowAway();
        }
    }
}
