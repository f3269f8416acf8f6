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
            MapSaves.SetStars(Restaurant.Cake, 3, 2, 0, 1, 2, 1, 1);
            Prefs.SetInt("PlayerCoins", 1250);
            Prefs.SetInt("TiLi", 7);
            Prefs.SetInt("Can_Bright", 1);
            Prefs.SetInt("Juice_Up", 3);
            Prefs.SetInt("Cake_Flour_Up", 2);
        });
        camera.Host.Launch(player =>
        {
            void Take(string name, string? tap = null, double wait = 1.3)
            {
                if (tap is not null)
                {
                    player.Tap(tap);
                }

                player.Wait(wait);
                camera.Take(player, name);
            }

            player.GoToMap();
            Take("home");
            Take("gift-box", "Buttons/Levels", wait: 3.1);
            Take("gift", wait: 2.2);
            Take("levels", "Gift/Claim", wait: 2);
            Take("ingredients", "IngredientsTab");
            Take("upgrade-locked", "Item11");
            Take("equipment", "EquipmentTab");
            player.Tap("Item2");
            Take("upgrade-bought", "Info/Buy", wait: 0.5);
            player.Wait(1);
            Take("upgrade-finished", "Info/Buy");
            Take("upgrade-none", "Info/Back");
            player.Tap("Item1");
            GameTestConstan.AddCoin(-GameTestConstan.GetCoin(), true);
            Take("no-coins", "Info/Buy");
            player.Tap("NoCoins/Close");
            player.Tap("LevelWindow/Close");
            player.Find("Canvas").With(Prompts.GemDialog(out var dialog));
            dialog.Node.SetActive(true);
            dialog.ID = WarningManage.Heart;
            dialog.ShowWarning();
            Take("gem-dialog");
            player.Tap(dialog.btnNo);
            Toolbar.INSTANCE.can_NotEnough.SetActive(true);
            Take("no-cans");
            player.Tap("NoCans/Close");
            Toolbar.INSTANCE.tili_NotEnough.SetActive(true);
            Take("no-stamina");
            player.Tap("NoStamina/Close");
            AllUI.INSTANCE.ShowGift((0, 3), (2, 1), (4, 1), (5, 1), (6, 10000), (7, 5), (8, 120), (9, 1));
            Take("gift-large", wait: 4);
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
                Array.ForEach(items, item => item.Level = 1 + (item.Id % UpgradeItem.MaxLevel));
            }
        });
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            player.Tap("Buttons/Levels");
            for (var restaurant = 0; restaurant < Restaurant.Count; restaurant++)
            {
                foreach (var (tab, page) in new[] { ($"Restaurant{restaurant}", "levels"), ("IngredientsTab", "ingredients"), ("EquipmentTab", "equipment") })
                {
                    player.Tap(tab);
                    player.Wait(1);
                    camera.Take(player, $"{restaurant}-{page}");
                }
            }
        });
    }
}
