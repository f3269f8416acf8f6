namespace Mossbell.Game;

/// <summary>The shared state of the running game. This file has where the player is, and how far the player has come.</summary>
public static partial class GameTestSetting
{
    public static int IDRestaurant;

    // The level that is chosen or being played in each restaurant; Num_Levels is the burger shop's.
    public static int Num_Levels_Cake, Num_Levels, Num_Levels_Sushi, Num_Levels_Pizza;

    public static bool Is_ExperienceLevel, Is_ChallengeLevel;

    /// <summary>The save comes from before the building and its story.</summary>
    public static bool oldUserV1_5;

    /// <summary>No level has been opened since the title.</summary>
    public static bool isPlayGame;

    /// <summary>The tab of the upgrade view: 0 dishes, 1 cookware.</summary>
    public static int selectGuo_Cai;

    /// <summary>The upgrade view opens as soon as the map does.</summary>
    public static bool gosLvUp;

    /// <summary>By restaurant and level - 1: the stars that a win needs to earn the level's cans.</summary>
    public static readonly List<List<int>> startsList = [];

    /// <summary>By restaurant and level - 1: the cans that a level gives, once.</summary>
    public static readonly List<List<int>> cansList = [];

    public static readonly int[] game1 = Digits("11111112122222332223 22333232333333333333 33333333332233323233 33333333333333333333");
    public static readonly int[] game2 = Digits("12222322322212213122 23313333333233333332 33333332332331333333 32333333323333333233");
    public static readonly int[] game3 = Digits("11122332322233312332 32312333333333333333 33333333333231233333 33333333333333333333");

    internal const string RestaurantKey = "RestaurantId";

    internal static readonly string[] MaxLevelKeys = ["Num_Levels_Cake", "Levels", "Num_Levels_Sushi", "Num_Levels_Pizza"];
    internal static readonly string[] GiftStageKeys = ["Num_Cake_Slider", "Levels_hanbao_Slider", "Levels_Sushi_Slider", "Levels_Pizza_Slider"];

    /// <summary>The chosen level of the current restaurant.</summary>
    public static int CurrentLevel { get => ChosenLevel(IDRestaurant); set => ChosenLevel(IDRestaurant) = value; }

    public static int tiYna_isShow { get => Prefs.GetInt(nameof(tiYna_isShow)); set => Prefs.SetInt(nameof(tiYna_isShow), value); }

    public static int tiYna_gift { get => Prefs.GetInt(nameof(tiYna_gift)); set => Prefs.SetInt(nameof(tiYna_gift), value); }

    public static int tiYna_current_level { get => Prefs.GetInt(nameof(tiYna_current_level)); set => Prefs.SetInt(nameof(tiYna_current_level), value); }

    public static int Num_Levels_Experience
    {
        get => Prefs.GetInt(nameof(Num_Levels_Experience), 1);
        set => Prefs.SetInt(nameof(Num_Levels_Experience), value);
    }

    public static ref int ChosenLevel(int idRestaurant) => ref idRestaurant == Restaurant.Cake ? ref Num_Levels_Cake
        : ref idRestaurant == Restaurant.Burger ? ref Num_Levels
        : ref idRestaurant == Restaurant.Sushi ? ref Num_Levels_Sushi
        : ref Num_Levels_Pizza;

    public static string MaxLevelKey(int idRestaurant) => MaxLevelKeys[idRestaurant];

    /// <summary>The key of a level's best stars.</summary>
    public static string StarsKey(int idRestaurant, int level) => $"numberStar_{idRestaurant}_{level}";

    /// <summary>The key that is present once a level has given its cans.</summary>
    public static string CansGivenKey(int idRestaurant, int level) => $"IsGetCan_{idRestaurant}_{level}";

    /// <summary>The highest unlocked level; 81 once level 80 is won.</summary>
    public static int getMaxLevel(int idRestaurant) => Restaurant.Exists(idRestaurant) ? Prefs.GetInt(MaxLevelKeys[idRestaurant], 1) : 1;

    /// <summary>Unlocks the level after a won one, unless that was a replay.</summary>
    public static void setMaxLevel(int level)
    {
        if (Restaurant.Exists(IDRestaurant) && level == getMaxLevel(IDRestaurant))
        {
            Prefs.SetInt(MaxLevelKeys[IDRestaurant], level + 1);
        }
    }

    /// <summary>The star-gift stage, after storing <paramref name="Value"/> unless that is 0.</summary>
    public static int MaxLevelGift(int idRestaurant, int Value)
    {
        if (!Restaurant.Exists(idRestaurant))
        {
            return 0;
        }

        if (Value != 0)
        {
            Prefs.SetInt(GiftStageKeys[idRestaurant], Value);
        }

        return Prefs.GetInt(GiftStageKeys[idRestaurant], 1);
    }

    public static void SetRestaurantId() => Prefs.SetInt(RestaurantKey, IDRestaurant);

    public static int GetRestaurantId() => Prefs.GetInt(RestaurantKey, IDRestaurant);

    /// <summary>Marks the cans of the levels that were won in an older version as received.</summary>
    public static void SetOldUsersCanData()
    {
        Log.Info("==老用户 IDRestaurant=" + IDRestaurant);
        int[] restaurants = IDRestaurant switch
        {
            Restaurant.Sushi when Num_Levels_Sushi != 1 => [Restaurant.Burger, Restaurant.Sushi, Restaurant.Pizza],
            Restaurant.Burger or Restaurant.Sushi => [Restaurant.Burger],
            _ => [],
        };
        foreach (var restaurant in restaurants)
        {
            for (var level = 1; level < ChosenLevel(restaurant); level++)
            {
                Prefs.SetInt(CansGivenKey(restaurant, level), 1);
            }
        }
    }

    public static void CreateStarsList() => startsList.AddRange([[.. game1], [.. game2], [.. game3], [.. Enumerable.Repeat(3, Restaurant.Levels)]]);

    public static void CreateCansList() => cansList.AddRange(Enumerable.Range(0, Restaurant.Count).Select(restaurant =>
        Enumerable.Range(1, Restaurant.Levels).Select(level => level <= 10 || restaurant == Restaurant.Pizza ? 2 : 1).ToList()));

    public static string GetLevelTrackingFormat(int level) => level < 0 ? "000" + level : level.ToString("0000");

    private static int[] Digits(string row) => [.. row.Where(char.IsDigit).Select(digit => digit - '0')];
}
