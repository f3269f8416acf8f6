/*
 * Photographs the map's windows from two prepared saves. Tour is a single walk in which a tap
 * relies on the window that the previous step left open; prompts that are awkward to reach by play
 * are switched on directly through the game's objects. AllRestaurants instead visits the same
 * three pages for each restaurant, with progress and upgrade levels written beforehand so that the
 * pages differ.
 */
namespace Mossbell.Playtest;

/// <summary>The map's buttons, the level window, the upgrades, the gift panel and the prompts.</summary>
public static class MapShots
{
    [Shots("map")]
    public static void Tour(Photographer camera)
    {
        camera.Host.WithSave(() =>
        {
            MapSaves.PastTheGuide(cakeLevel: 8);
            // Seven results for the seven levels below cakeLevel 8, with a zero among them so that
            // a level without stars is shown too.
            MapSaves.SetStars(Restaurant.Cake, 3, 2, 0, 1, 2, 1, 1);
            Prefs.SetInt("PlayerCoins", 1250);
            Prefs.SetInt("TiLi", 7);
            Prefs.SetInt("Can_Bright", 1);
            Prefs.SetInt("Juice_Up", 3);
            Prefs.SetInt("Cake_Flour_Up", 2);
        });
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            camera.Take(player, "home", 1.3);
            camera.Take(player, "gift-box", 3.1, "Buttons/Levels");
            camera.Take(player, "gift", 2.2);
            camera.Take(player, "levels", 2, "Gift/Claim");
            camera.Take(player, "ingredients", 1.3, "IngredientsTab");
            camera.Take(player, "upgrade-locked", 1.3, "Item11");
            camera.Take(player, "equipment", 1.3, "EquipmentTab");
            player.Tap("Item2");
            camera.Take(player, "upgrade-bought", 0.5, "Info/Buy");
            player.Wait(1);
            // A second purchase of the same item; the wait before it lets the first one's effect
            // finish.
            camera.Take(player, "upgrade-finished", 1.3, "Info/Buy");
            camera.Take(player, "upgrade-none", 1.3, "Info/Back");
            player.Tap("Item1");
            // Adds the negative of the balance, which leaves exactly 0 whatever the purchases
            // above have cost. Item1 is already open, so its Buy button now leads to the prompt.
            GameTestConstan.AddCoin(-GameTestConstan.GetCoin(), true);
            camera.Take(player, "no-coins", 1.3, "Info/Buy");
            player.Tap("NoCoins/Close");
            player.Tap("LevelWindow/Close");
            player.Find("Canvas").With(Prompts.GemDialog(out var dialog));
            dialog.Node.SetActive(true);
            // ShowWarning takes no argument, so the ID has to be set before it is called.
            dialog.ID = WarningManage.Heart;
            dialog.ShowWarning();
            camera.Take(player, "gem-dialog", 1.3);
            player.Tap(dialog.btnNo);
            Toolbar.INSTANCE.can_NotEnough.SetActive(true);
            camera.Take(player, "no-cans", 1.3);
            player.Tap("NoCans/Close");
            Toolbar.INSTANCE.tili_NotEnough.SetActive(true);
            camera.Take(player, "no-stamina", 1.3);
            player.Tap("NoStamina/Close");
            AllUI.INSTANCE.ShowGift((0, 3), (2, 1), (4, 1), (5, 1), (6, 10000), (7, 5), (8, 120), (9, 1));
            camera.Take(player, "gift-large", 4);
        });
    }

    [Shots("upgrades")]
    public static void AllRestaurants(Photographer camera)
    {
        camera.Host.WithSave(() =>
        {
            MapSaves.PastTheGuide();
            GameManager.Main.Current_Room = 2;
            GameManager.Main.Update_Tili_Immortal(90);
            foreach (var (restaurant, items) in UpgradeCatalogue.Restaurants.Index())
            {
                Prefs.SetInt(GameTestSetting.MaxLevelKey(restaurant), 81 - restaurant);
                // Keeps the level between 1 and MaxLevel and varies it from item to item: an Id
                // divisible by MaxLevel gets 1, the next Id gets 2, and the Id just below a
                // multiple gets MaxLevel.
                Array.ForEach(items, item => item.Level = 1 + (item.Id % UpgradeItem.MaxLevel));
            }
        });
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            player.Tap("Buttons/Levels");
            for (var restaurant = 0; restaurant < Restaurant.Count; restaurant++)
            {
                // The restaurant's own tab comes first, because the two tabs after it show the
                // pages of the restaurant chosen last. Names come out as 0-levels, 0-ingredients,
                // 0-equipment, then 1-levels.
                foreach (var (tab, page) in new[] { ($"Restaurant{restaurant}", "levels"), ("IngredientsTab", "ingredients"), ("EquipmentTab", "equipment") })
                {
                    camera.Take(player, $"{restaurant}-{page}", 1, tab);
                }
            }
        });
    }
}
