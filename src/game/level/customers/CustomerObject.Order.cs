/*
 * Sitting down calls LoaddingProduct, which picks one to three dishes and fills the order bubble.
 * Serving a dish plays its effects and ticks it off, and the cheer that follows either returns the
 * customer to waiting or leads to payment.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// What a customer orders, and how it greets each dish.
public sealed partial class CustomerObject
{
    private const float EatingSeconds = 1.6f;

    public int ID_Food1;
    public int ID_Food2;
    public int ID_Food3;

    /// <summary>The dishes that are still open, in slot order.</summary>
    public List<int> ProductID = [];
    public List<int> LstIDFoodTemp = [];

    public void LoaddingProduct()
    {
        LoadInfoOrder(CurrentLevel, ID_Cus);
        StatusObj.TimeLest.ShowHeart();
        StatusPopup.SetActive(true);
        StatusObj.CheckMaxFood(ProductID);
    }

    public void LoadInfoOrder(int idLevels, int idCus)
    {
        // The first match wins: a challenge order, then the trial level's fixed pair for customer
        // 1, then a novelty for customer 1, and otherwise a random draw.
        int[] order = Is_ChallengeLevel ? Menu.ChallengeOrder()
            : idCus == 1 && Is_ExperienceLevel ? [Dish.Sushi, Dish.Ramen]
            : idCus == 1 && Menu.Novelty(idLevels) is { } novelty ? novelty
            : DrawOrder(Menu.OrderSize(idLevels));
        (ID_Food1, ID_Food2, ID_Food3) = (order.ElementAtOrDefault(0), order.ElementAtOrDefault(1), order.ElementAtOrDefault(2));
        // Zeros mark empty places and are dropped. The lists are appended to, so a visit relies on
        // InitDataCustomerObject having replaced them with empty ones.
        ProductID.AddRange(order.Where(id => id != 0));
        LstIDFoodTemp.AddRange(ProductID);
    }

    /// <summary>Draws a dish other than the two given, or 0 when the pool has no other.</summary>
    public int GetFoodId(int id1, int id2)
    {
        var choices = Array.FindAll(GamePlay.Instance.food_ids, id => id != id1 && id != id2);
        return choices.Length > 0 ? Rng.Pick(choices) : 0;
    }

    public void ServeProductDone(int id, CustomDish dish)
    {
        dish.Node.Get<HandEffect>().OnPlayEffectFood();
        if (LevelRule.Current.Goal == LEVEL_TYPE.DISH)
        {
            Templates.Create("Prefab/Dishes", UIGamePlayHandle.Instance!.canvas).CanvasPosition = dish.Node.CanvasPosition;
        }

        StartRoutine(TickOff(dish));
    }

    public void CusHappy()
    {
        AudioManage.instance.IfAlive()?.PlayOrderFinishSound();
        if (IsSeated)
        {
            AnimationPlay("happy", isAction: true);
            // The customer still waits for dishes, so after a second CheckStateAnim puts it back
            // to its waiting pose.
            Invoke(CheckStateAnim, 1);
        }
    }

    public void CusHappyDone()
    {
        AudioManage.instance.IfAlive()?.PlayOrderFinishSound();
        if (IsSeated)
        {
            AnimationPlay("happy");
            // Payment follows the cheer. PaymentEndTime and ExitTimeLest cancel this call when
            // they end the visit sooner.
            Invoke(ReceiveFoodDone, EatingSeconds);
        }
    }

    public void ShowLikeEffect()
    {
        StatusObj.TimeLest.heart.Node.SetActive(false);
        ManageLike.Instance.IfAlive()?.ShowLikeEffect(IndexLine);
    }

    /// <summary>
    /// The dishes differ from one another. If three are asked for and the pool holds only 5 and 7,
    /// the last place gets 0.
    /// </summary>
    private int[] DrawOrder(int size)
    {
        var first = GetFoodId(0, 0);
        var second = size > 1 ? GetFoodId(first, 0) : 0;
        return [first, second, size > 2 ? GetFoodId(first, second) : 0];
    }

    /// <summary>
    /// The slot goes 1.2 seconds after serving, so the dish must stay in place until then.
    /// </summary>
    private IEnumerator<Wait> TickOff(CustomDish dish)
    {
        yield return Wait.Seconds(0.2f);
        StatusObj.ActiveDoneOrder(dish);
        yield return Wait.Seconds(1);
        StatusObj.RemoveSlot(dish);
    }
}
