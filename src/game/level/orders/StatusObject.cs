/*
 * Shows a customer's order as a column of slots and closes the column up as dishes are served.
 * ResetBubble hides the bubble and refills the patience bar; CheckMaxFood shows it, sizes it and
 * draws each product; RemoveSlot later hides a slot and moves the rest together. One index ties a
 * slot's parts together, so the children of BubbleOrder, the pictures, the bowls and the cakes
 * must stand in the same order.
 */
namespace Mossbell.Game;

/// <summary>A customer's order bubble: a slot for each dish, and the patience bar.</summary>
public sealed class StatusObject : Component
{
    public const float CakeShopScale = 0.7f;
    public const float SlotHeight = 108;

    private const float DishScale = 0.6f;
    private const float DrinkScale = 0.8f;
    private const float PastaLift = 19.5f;
    private const float Padding = 44;
    private const float CloseUpSeconds = 0.2f;

    /// <summary>The slots; the one of a served dish is taken out, so that they stay in step with the open order.</summary>
    public List<CustomDish> dishes = [];

    public required SceneObject BubbleOrder { get; init; }

    public required Image[] LstImgProduct2 { get; init; }

    public required Image[] bowlImages { get; init; }

    public required CustomCake[] cakes { get; init; }

    public required HeartTimeLest TimeLest { get; init; }

    public void ResetBubble()
    {
        BubbleOrder.SetActive(false);
        Node.SetActive(false);
        TimeLest.ResetTime();
    }

    /// <summary>
    /// Needs at least as many slots, pictures and cakes as there are products, since one index runs
    /// through them; a longer list throws. An empty list leaves a bubble of bare padding, 44 high.
    /// </summary>
    public void CheckMaxFood(List<int> products)
    {
        BubbleOrder.SetActive(true);
        Node.SetActive(true);
        AddDishes();
        dishes.ForEach(dish => dish.Node.SetActive(false));
        (Node.Size, Node.Alpha) = (Node.Size with { Y = HeightFor(products.Count) }, 1);
        var isCakeShop = GameTestSetting.IDRestaurant == Restaurant.Cake;
        for (var i = 0; i < products.Count; i++)
        {
            dishes[i].Node.SetActive(true);
            dishes[i].Node.Y = SlotY(i, products.Count);
            dishes[i].DuihaoDisplay();
            LstImgProduct2[i].Node.SetActive(!isCakeShop);
            cakes[i].Node.SetActive(isCakeShop);
            if (isCakeShop)
            {
                cakes[i].Show(products[i]);
            }
            else
            {
                SetScaleItem(products[i], i);
            }
        }

        // Comes last because Fit measures just the active images that have a sprite, so slots,
        // pictures and bowls must be settled first.
        foreach (var frame in BubbleOrder.GetAll<DishFrame>())
        {
            frame.Fit();
        }
    }

    public void AddDishes()
    {
        dishes = [.. BubbleOrder.Children.Select(slot => slot.Get<CustomDish>())];
        if (GameTestSetting.IDRestaurant == Restaurant.Cake)
        {
            Node.Scale = (CakeShopScale, CakeShopScale, 1);
        }
    }

    /// <summary>Draws a dish of the burger, sushi or pizza shop into a slot.</summary>
    public void SetScaleItem(int ID, int imgIndex)
    {
        var (picture, bowl) = (LstImgProduct2[imgIndex], bowlImages[imgIndex]);
        var isPasta = ID is Dish.Pasta or Dish.SeafoodPasta or Dish.CreamPasta;
        // The pattern takes in all four ramen names before && applies, so the restaurant test
        // holds for each of them.
        var isRamen = ID is Dish.Ramen or Dish.EggRamen or Dish.ChashaoRamen or Dish.FullRamen && GameTestSetting.IDRestaurant == Restaurant.Sushi;
        picture.Wear(PictureOf(ID));
        picture.Node.Scale = Vec.All(ID == Dish.Drink ? DrinkScale : DishScale);
        picture.Node.Y = isPasta ? PastaLift : 0;
        bowl.Node.SetActive(isPasta || isRamen);
        if (bowl.Node.ActiveSelf)
        {
            bowl.Wear(ManageSprite.LamianBowl);
            bowl.Node.Scale = Vec.All(DishScale);
        }
    }

    public void ActiveDoneOrder(CustomDish dish) => dish.DuihaoPlay();

    /// <summary>Takes a ticked slot away. The bubble closes up around the others, and fades when none is left.</summary>
    public void RemoveSlot(CustomDish dish)
    {
        var others = BubbleOrder.Children.Where(slot => slot.ActiveSelf && slot != dish.Node).ToList();
        dish.Node.SetActive(false);
        if (others.Count == 0)
        {
            // The node stays active at alpha 0; CheckMaxFood sets Alpha back to 1 for the next
            // order.
            Node.FadeTo(0, CloseUpSeconds);
            return;
        }

        // From three slots to two, the height shrinks from 368 to 260 while the two left glide to
        // 54 and -54.
        Node.Animate(Node.Size.Y, HeightFor(others.Count), CloseUpSeconds, height => Node.Size = Node.Size with { Y = height });
        foreach (var (i, slot) in others.Index())
        {
            slot.MoveYTo(SlotY(i, others.Count), CloseUpSeconds);
        }
    }

    public void SelectStatus()
    {
    }

    /// <summary>Replaces all but the first child of <paramref name="targer"/> by a copy of a template.</summary>
    public void InitObjFood(SceneObject obj, SceneObject targer)
    {
        DestroyAll(targer.Children.Skip(1));
        obj.Clone(targer).At(Vec.Zero).Scaled(1);
    }

    public void DestroyFood(SceneObject target) => DestroyAll(target.Children);

    private static float HeightFor(int slots) => (slots * SlotHeight) + Padding;

    /// <summary>
    /// Centres the column on 0 with index 0 on top: three slots stand at 108, 0 and -108. Dividing
    /// by 2f keeps the half that an even count needs; whole-number division would put two slots at
    /// 0 and -108.
    /// </summary>
    private static float SlotY(int index, int slots) => (((slots - 1) / 2f) - index) * SlotHeight;

    private static void DestroyAll(IEnumerable<SceneObject> objects)
    {
        foreach (var doomed in objects)
        {
            doomed.Destroy();
        }
    }

    private static Sprite? PictureOf(int id) => id switch
    {
        Dish.Drink => ManageSprite.LstSprCoffee[ManageSprite.FullCup],
        Dish.SideDish => ManageSprite.SprPotato,
        _ => ManageSprite.OnPlate(id),
    };
}
