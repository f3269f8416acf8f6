/*
 * Photographs what surrounds the start of a level, in one unbroken walk over a prepared save. The
 * save is written before Launch, and holds a cake level picked by ForbidsSomething so that the
 * level window has a rule to show. Each Take first closes or leaves what the one before it opened,
 * so the calls can't be reordered on their own.
 */
namespace Mossbell.Playtest;

/// <summary>The level-start windows, the booster shop and the trial event.</summary>
public static class LevelStartShots
{
    [Shots("levelstart")]
    public static void Tour(Photographer camera)
    {
        camera.Host.WithSave(() =>
        {
            // Tries levels 13 to 22 and takes the first with a rule; First throws if none of them
            // has one.
            MapSaves.PastTheGuide(cakeLevel: Enumerable.Range(13, 10).First(ForbidsSomething));
            MapSaves.SetStars(Restaurant.Cake, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 1);
            Prefs.SetInt("PlayerCoins", 950);
            Prefs.SetInt("PlayerGems1", 7);
            Prefs.SetInt("BossterNofire", 3);
            Prefs.SetInt("BoostGameplay3", 2);
            Prefs.SetInt("tiYna_isShow", 1);
            Prefs.SetInt("Num_Levels_Experience", 3);
        });
        camera.Host.Launch(player =>
        {
            void Take(string name, params string[] taps)
            {
                foreach (var tap in taps)
                {
                    player.Tap(tap);
                    player.Wait(1.3);
                }

                camera.Take(player, name);
            }

            player.GoToMap();
            Take("popup", "Buttons/Play", "Slots/NoBurn", "Goals/Rule");
            Take("boosters", "BuyBoosters");
            Take("booster-info", "Boosters/FastCook/Info");
            Take("gem-dialog", "Information/Backdrop", "NoBurn/Pack");
            Take("trial-button", "GemDialog/No", "BoosterShop/Close", "LevelStart/Close");
            Take("trial", "TrialButton");
            Take("trial-level", "Trial/Level2");
            Take("grid", "LevelStart/Close", "Trial/Close", "Buttons/Levels", "Slots/DoubleIncome");
        });
    }

    private static bool ForbidsSomething(int cakeLevel)
    {
        // The load must come first: it is what makes LevelRule.Current describe cakeLevel.
        ConnectDB.LoadInfoGameplay(ConnectDB.LevelTable(Restaurant.Cake), cakeLevel);
        return LevelRule.Current.Forbidden != LEVEL_TYPE.NONE;
    }
}
