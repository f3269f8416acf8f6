namespace Mossbell.Playtest;

/// <summary>Saves that begin somewhere past the first minutes of the game, and the way from the title to the map.</summary>
public static class MapSaves
{
    public static void PastTheGuide(int cakeLevel = 1)
    {
        Prefs.SetInt("第一次_new", 1);
        Prefs.SetInt("FirstWin_New", 2);
        Prefs.SetInt("RestaurantId", Restaurant.Cake);
        Prefs.SetInt(GameTestSetting.MaxLevelKey(Restaurant.Cake), cakeLevel);
    }

    /// <summary>Stores the best stars of a restaurant's first levels.</summary>
    public static void SetStars(int restaurant, params int[] stars)
    {
        foreach (var (index, count) in stars.Index())
        {
            Prefs.SetInt(GameTestSetting.StarsKey(restaurant, index + 1), count);
        }
    }

    public static void GoToMap(this Player player)
    {
        player.Tap("Play");

        // Two adverts can stand between the title and the map.
        player.CloseAdvert();
        player.CloseAdvert();
        player.WaitForScene(GameTestConstan.id_map);
        player.Step();
    }
}
