/*
 * Hands a finished dish to a customer who wants it. ServiceCustomer finds the customer, sends a
 * copy of the food flying, then books price, patience and counters and strikes the dish off the
 * order; once the order is empty, CompleteOrder settles like and tip. A customer's ProductID and
 * the dishes in its bubble are parallel lists, so both must change at the same index.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The hatch between the kitchen and the customers.
public sealed partial class GamePlay
{
    private const int PatiencePerDish = 15;
    private const int ContentTip = 3;
    private const int SadTip = 1;
    private const float FlightSeconds = 0.4f;

    /// <summary>
    /// Matched against the copy's name, hence the suffix that cloning adds.
    /// </summary>
    private static readonly string[] BowlCopies = ["放拉面的盘子(Clone)", "放意面的盘子(Clone)"];

    public bool IsCustomNeed(int foodtype) => LstCustomerCreate.Exists(customer => customer.ProductID.Contains(foodtype));

    /// <summary>Offers a dish to whoever has ordered it and has the least patience left.</summary>
    /// <param name="foodtype">The product id.</param>
    /// <param name="food">What is seen to fly. It is copied, and left as it is.</param>
    /// <param name="yesAction">Runs at once when somebody takes the dish.</param>
    /// <param name="movedAction">Runs when the copy has arrived.</param>
    /// <param name="noAction">Runs when nobody wants it.</param>
    public void ServiceCustomer(int foodtype, SceneObject food, Action? yesAction = null, Action? movedAction = null, Action? noAction = null)
    {
        // This reorders the shared list itself, so Find meets the lowest timeTemp first: with 12,
        // 5 and 30 left, the one at 5 is asked first.
        LstCustomerCreate.Sort((a, b) => a.StatusObj.TimeLest.timeTemp.CompareTo(b.StatusObj.TimeLest.timeTemp));
        if (LstCustomerCreate.Find(waiting => waiting.ProductID.Contains(foodtype)) is not { } customer)
        {
            noAction?.Invoke();
            return;
        }

        var bubble = customer.StatusObj;
        // Taken before anything is removed. For an order of 7, 4, 7 and dish 7 it is 0, and the
        // second 7 stays open.
        var slot = customer.ProductID.IndexOf(foodtype);
        TopBar.instance.UpdateClockCombo(customer.Node, false);
        Current_Dishes++;
        TopBar.instance.updateProgressGem();
        Fly(food, bubble.Node.CanvasPosition, movedAction);
        yesAction?.Invoke();

        customer.ServeProductDone(foodtype, bubble.dishes[slot]);
        bubble.TimeLest.AddTimes(PatiencePerDish);
        customer.PriceFood += PriceOf(foodtype);
        customer.ProductID.RemoveAt(slot);
        bubble.dishes.RemoveAt(slot);
        if (customer.ProductID.Count > 0)
        {
            customer.CusHappy();
        }
        else
        {
            CompleteOrder(customer);
        }
    }

    private static int PriceOf(int foodtype) => IDRestaurant switch
    {
        Restaurant.Cake => Common.GetPriceCake(foodtype),
        Restaurant.Burger => Common.GetPriceBurger(foodtype),
        Restaurant.Sushi => Common.GetPriceSushi(foodtype),
        Restaurant.Pizza => Common.GetPricePizza(foodtype),
        _ => 0,
    };

    private static void CompleteOrder(CustomerObject customer)
    {
        if (!customer.isSad)
        {
            Current_Likes++;
            TopBar.instance.updateProgressHeart();
            customer.ShowLikeEffect();
        }

        // A tip set earlier is kept; only a zero one gets the default of 3, or 1 for a sad
        // customer.
        if (customer._coinsTIP == 0)
        {
            customer._coinsTIP = customer.isSad ? SadTip : ContentTip;
        }

        customer.CusHappyDone();
    }

    private void Fly(SceneObject food, Vec destination, Action? arrived)
    {
        var copy = food.Clone(FlyParent);
        copy.Anchor = null;
        // The copy may hang under another parent than the food, so place and size are taken in
        // canvas terms to start where the food is seen.
        copy.CanvasPosition = food.CanvasPosition;
        copy.Scale = food.CanvasScale;
        copy.IgnoresTaps = true;
        if (BowlCopies.Contains(copy.Name))
        {
            copy[0].Sorted("Tutorial").SetActive(true);
        }

        copy.MoveOnCanvasTo(destination, FlightSeconds).Ease(Ease.InCubic).Then(() =>
        {
            copy.Destroy();
            arrived?.Invoke();
        });
    }
}
