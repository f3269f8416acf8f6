/*
 * Carries a purchase from the buy control to the credited rewards. Buy shows the shop's waiting
 * card and asks the store; a completed purchase goes on to NewBuyProductIDResult, which finds the
 * pack and passes its contents to Grant. The shop may close before the store answers, so both the
 * card and the gift panel are looked up with care for their absence.
 */
namespace Mossbell.Game;

/// <summary>Asks the store for packs, and grants those that were bought.</summary>
public static class IAPControler
{
    public static IReadOnlyList<string> productsID { get; } = [.. ShopPack.Listed.Select(pack => pack.Id)];

    public static IReadOnlyList<string> productsID_IOS { get; } = [ShopPack.IosCoins.Id];

    public static void Buy(string productId)
    {
        var waitBar = ShopController.Instance?.WaitBar;
        waitBar?.SetActive(true);
        OutsideServices.Store.Purchase(productId, completed =>
        {
            // The card may have hidden itself or gone with its scene by now; the purchase is
            // granted all the same.
            waitBar.IfAlive()?.SetActive(false);
            if (completed)
            {
                NewBuyProductIDResult(productId);
            }
        });
    }

    public static void NewBuyProductIDResult(string productId)
    {
        // An id that matches no pack is logged and grants nothing.
        if (ShopPack.Find(productId) is not { } pack)
        {
            Log.Info("Error no product !");
            return;
        }

        Grant(pack.Contents);
        if (ShopPack.Gifts.Contains(pack))
        {
            LevelScreen.instance.IfAlive()?.Update_Current();
        }
    }

    /// <summary>Credits rewards on the open shop's gift panel. What arrives after the shop has closed is credited without one.</summary>
    public static void Grant(params (int Kind, int Count)[] rewards)
    {
        if (ShopController.Instance is { } shop)
        {
            shop.gift_Game.Present(rewards);
        }
        else
        {
            Array.ForEach(rewards, reward => NewItemValue.Credit(reward.Kind, reward.Count));
        }
    }

    public static void OnAddCoin(int quantity) => GameTestConstan.AddCoin(quantity, false);

    public static void OnAddGem(int gemquantity) => GameTestConstan.AddGem(gemquantity, false);
}
