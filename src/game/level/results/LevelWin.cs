using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>What a won level brought.</summary>
/// <param name="Stars">From 1 to 3.</param>
/// <param name="Coins">The level's takings.</param>
/// <param name="Cans">The cans that this win paid.</param>
/// <param name="MissedCans">The level's cans, if they are still to be won with more stars.</param>
public sealed record LevelWin(int Stars, int Coins, int Cans, (int StarsNeeded, int Cans)? MissedCans)
{
    private const int TrialEventLevel = 5;

    /// <summary>Judges the level and saves its progress and rewards together, so that nothing is lost or paid twice however the player leaves.</summary>
    public static LevelWin Book()
    {
        Prefs.SetInt("_NumberWinAds", Prefs.GetInt("_NumberWinAds") + 1);
        var stars = LevelRule.Current.Stars;
        Prefs.SetInt(StarsKey(IDRestaurant, CurrentLevel), Math.Max(stars, LevelManager.StarsOf(CurrentLevel)));
        if (LevelSetup.IsTrial)
        {
            AdvanceTrial();
        }
        else
        {
            AdvanceRestaurant();
        }

        // A combo that is still running belongs to the takings, though it comes too late for the stars.
        TopBar.instance.AddCoinsCombo(TopBar.instance.CountCombo);
        var coins = Math.Max(0, Current_Coins);
        GameTestConstan.AddCoin(coins, true);
        var (cans, missed) = ClaimCans(stars);
        Toolbar.StoreCans(cans);
        return new LevelWin(stars, coins, cans, missed);
    }

    private static void AdvanceRestaurant()
    {
        var level = CurrentLevel;
        setMaxLevel(level);
        if (IDRestaurant is Restaurant.Burger or Restaurant.Sushi)
        {
            Prefs.SetInt($"challenge_{IDRestaurant}_{level}", 1);
        }

        if (IDRestaurant is Restaurant.Cake or Restaurant.Burger && level >= TrialEventLevel && IsFirstTime("experience_first"))
        {
            tiYna_isShow = 1;
        }
    }

    private static void AdvanceTrial()
    {
        if (Num_Levels_Experience <= LevelSetup.TrialCount && Num_Levels_Experience == tiYna_current_level
            && ++Num_Levels_Experience > LevelSetup.TrialCount)
        {
            tiYna_gift = 1;
        }
    }

    private static (int Cans, (int, int)? Missed) ClaimCans(int stars)
    {
        var level = LevelSetup.PlayedNumber;
        var starsNeeded = startsList[IDRestaurant][level - 1];
        var cans = LevelSetup.IsTrial ? 1 : cansList[IDRestaurant][level - 1];
        var key = LevelSetup.IsTrial ? $"IsGetCanExperienc_{IDRestaurant}_{level}" : CansGivenKey(IDRestaurant, level);
        if (stars >= starsNeeded && IsFirstTime(key))
        {
            return (cans, null);
        }

        var extraCan = IDRestaurant == Restaurant.Cake && level == 1 && IsFirstTime("IsGetCanFirstLevel");
        return (extraCan ? 1 : 0, Prefs.HasKey(key) ? null : (starsNeeded, cans));
    }

    /// <summary>True once: it marks the key as it answers.</summary>
    private static bool IsFirstTime(string key)
    {
        var first = !Prefs.HasKey(key);
        Prefs.SetInt(key, 1);
        return first;
    }
}
