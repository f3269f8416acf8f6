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
            player.Tap("Info/Buy");
            player.Wait(1.2);
            Take("no-coins", "Info/Buy");
        });
    }
}
