/*
 * Takes the player on the map from one result to the next level's start window. PlayNextLevel
 * calls WaitForStamina, then OfferLevel, then at times ChooseBooster, which needs the start window
 * that OfferLevel left open. Trials use only WaitForStamina. Waits follow many taps because the
 * next step reads state that the tap has yet to change.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

// Between two levels: stamina, the level window, upgrades and boosters.
internal sealed partial class Sitting
{
    private static readonly TimeSpan StaminaBreak = TimeSpan.FromMinutes(22);

    private void WaitForStamina()
    {
        if (LevelScreen.HasStamina)
        {
            return;
        }

        // The play button leads to the shop, where this player buys nothing.
        if (diary.StaminaWaits++ % 2 == 0 && !player.Sees("Trial"))
        {
            // The count rises after the test, so the first, third and fifth waits take this detour
            // and the second and fourth don't. An open trial skips it but still counts.
            player.Tap("Buttons/Play");
            player.Tap("LevelStart/Play");
            player.Tap("ShopWindow/Close");
            player.WaitUntil(() => !player.Sees("ShopWindow"));
        }

        player.Leave(StaminaBreak);
        player.Settle();
        player.WaitUntil(() => LevelScreen.HasStamina, 1);
    }

    /// <summary>Gets a level's start window open, and on the way takes the star gifts and buys what the coins allow.</summary>
    private void OfferLevel(int shop, int level)
    {
        // The guide opens the first level itself.
        if (player.Sees("LevelStart"))
        {
            return;
        }

        if (!player.Sees("Buttons/Levels"))
        {
            player.Tap("Buttons/Play");
        }
        else
        {
            player.Tap("Buttons/Levels");
            TakeStarGift();
            if (IDRestaurant != shop)
            {
                player.Tap($"Restaurants/Restaurant{shop}");
                TakeStarGift();
            }

            // Upgrades come first because BuyUpgrades ends on the levels tab, where the grid is.
            BuyUpgrades(shop);
            PickFromGrid(level);
        }

        // Tapping Play leaves the choice of level to the game, so this catches a wrong one.
        player.WaitUntil(() => (IDRestaurant, CurrentLevel) == (shop, level), 1, $"level {shop + 1}-{level} to be on offer");
    }

    private void TakeStarGift()
    {
        // Gives a blocker time to appear; otherwise the next check could pass too early.
        player.Wait(0.1);
        player.WaitUntil(() => !player.Sees("LevelWindow/Blocker"));
        player.Settle();
    }

    private void BuyUpgrades(int shop)
    {
        while (NextUpgrade(shop) is { } item)
        {
            var rank = item.Level;
            OpenTab(item.Kind == UpgradeKind.Ingredient ? "IngredientsTab" : "EquipmentTab");
            player.Tap($"Item{item.Id}/ItemUnlock");
            player.WaitUntil(() => player.Find("Info/Buy").Get<Button>().Interactable);
            player.Tap("Info/Buy");
            // NextUpgrade reads ranks and coins afresh, so the purchase must have landed before
            // the loop asks again.
            player.WaitUntil(() => item.Level == rank + 1, 1, $"{item.Key} to reach level {rank + 1}");
            diary.Upgrades++;
        }

        OpenTab("LevelsTab");
    }

    /// <summary>
    /// The unlock level is read from the rank held, the price and order from the next: at rank 2,
    /// entries 2 and 3. The MaxLevel test runs first, so no rank beyond it is looked up. Null ends
    /// the buying.
    /// </summary>
    private static UpgradeItem? NextUpgrade(int shop) => (
        from item in UpgradeCatalogue.Restaurants[shop]
        where item.Level < UpgradeItem.MaxLevel && UpgradeCatalogue.RankOf(item.Id, item.Level).UnlockLevel <= getMaxLevel(shop)
        let next = UpgradeCatalogue.RankOf(item.Id, item.Level + 1)
        where next.Coins <= GameTestConstan.GetCoin()
        orderby next.RecommendOrder
        select item).FirstOrDefault();

    private void OpenTab(string tab)
    {
        if (!player.Sees($"{tab}/Chosen"))
        {
            player.Tap(tab);
        }
    }

    // The grid opens on the newest level, so any other lies further up.
    private void PickFromGrid(int level)
    {
        var (grid, cell) = (player.Find("LevelPage/Grid").CanvasRect, player.Find($"Cells/Level{level}"));
        for (var drags = 0; drags < Restaurant.Levels && !grid.Contains(cell.CanvasPosition); drags++)
        {
            // With the grid's centre at Y 300 and the cell at 500 the sign is -1, so the drag goes
            // one row towards lower Y and brings the cell closer.
            var towards = MathF.Sign(grid.Center.Y - cell.CanvasPosition.Y);
            player.Drag(grid.Center, grid.Center + (0, towards * LevelManager.RowHeight));
            player.Wait(0.6);
        }

        if (level != CurrentLevel)
        {
            player.Tap(cell);
        }
    }

    /// <summary>
    /// A booster that is locked, or neither in stock nor affordable, is passed over without
    /// failing.
    /// </summary>
    private void ChooseBooster(Booster booster)
    {
        if (!booster.IsUnlocked() || (booster.Count == 0 && GameTestConstan.GetCoin() < booster.Price()))
        {
            return;
        }

        if (booster.Count == 0)
        {
            player.Tap("LevelStart/BuyBoosters");
            player.Tap($"BoosterShop/{booster.Name}/Buy");
            player.Tap("BoosterShop/Close");
        }

        player.Tap($"Slots/{booster.Name}");
        diary.Boosters += booster.IsChosen ? 1 : 0;
    }
}
