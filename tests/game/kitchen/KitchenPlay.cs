using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Tests;

/// <summary>A kitchen with all the time in the world, and customers who order what the test likes.</summary>
internal static class KitchenPlay
{
    public static int[] Plates => [.. GamePlay.Instance.PanFoodBuger.Node.GetAll<Plate>().Select(plate => plate.foodtype)];

    public static ClockManage Pan(int index = 0) => GamePlay.Instance.PanBurger.LstClock[index];

    public static SceneObject PanNode(int index = 0) => GamePlay.Instance.PanBurger.panImages[index].Node;

    public static SceneObject PlateNode(int index = 0) => GamePlay.Instance.PanFoodBuger.panImages[index].Node;

    /// <summary>Returns once the kitchen is open. Every customer orders <paramref name="menu"/> alone; without one, nobody comes.</summary>
    public static void OpenKitchen(this Player player, int shop, int? menu = null, int? upgrades = 3, Action? prepare = null)
    {
        player.EnterLevel(shop, 30, upgrades, prepare: () =>
        {
            (Type_Level, CUS_NUM, TIME_CUS) = (menu is null ? 0 : 2, 900, 900);
            prepare?.Invoke();
        });
        GamePlay.Instance.food_ids = [menu ?? Dish.None];
        player.WaitForOpening();
    }

    public static void WaitForOrder(this Player player, int dish) => player.WaitUntil(() => GamePlay.Instance.IsCustomNeed(dish));

    public static void Tap(this Player player, params TypePosChar[] supplies)
    {
        foreach (var supply in supplies)
        {
            player.Tap(GamePlay.Instance.ListProductObj.Values.First(station => station.TypePos == supply));
        }
    }

    /// <summary>Cooks on the first pan of the first line, and taps it when the food is ready.</summary>
    public static void CookAndCollect(this Player player, TypePosChar supply)
    {
        player.Tap(supply);
        player.WaitUntil(() => Pan().isComplete);
        player.Tap(PanNode());
    }

    public static double SecondsUntil(this Player player, Func<bool> condition)
    {
        var start = Time.Elapsed;
        player.WaitUntil(condition);
        return Time.Elapsed - start;
    }
}
