/*
 * Brings up the popups of winning, pausing, running short and losing by entering levels set up to
 * end that way. EnterHopelessLevel supplies a level whose goal is missed, and the local Take waits
 * for the named popup instead of a fixed time. The popups are reached from one another, so the
 * order of the taps matters.
 */
namespace Mossbell.Playtest;

/// <summary>The popups that interrupt or end a level.</summary>
public static class ResultShots
{
    [Shots("results")]
    public static void Tour(Photographer camera)
    {
        camera.Host.WithSave(() =>
        {
            MapSaves.PastTheGuide(cakeLevel: 15);
            Prefs.SetInt("Levels", 9);
            Prefs.SetInt("PlayerCoins", 1250);
            // With no stamina left, pressing Play in the last step brings up NoStamina instead of
            // a level.
            Prefs.SetInt("TiLi", 0);
            Prefs.SetInt("Booster30s", 2);
            Prefs.SetInt("BossterNofire", 1);
        });
        camera.Host.Launch(player =>
        {
            void Take(string name, string popup, string? tap = null)
            {
                if (tap is not null)
                {
                    player.Tap(tap);
                }

                player.WaitForPopup(popup);
                camera.Take(player, name);
            }

            player.WinShortLevel(level: 10, stars: 2);
            Take("win", "NoThanks");
            player.WatchVideo("Multiplier/Video");
            Take("win-multiplied", "Collect");

            player.EnterHopelessLevel(ResultSteps.CoinsFromCustomers, limit: 1);
            player.Tap("Pause");
            player.Tap("Paused/Music");
            Take("pause", "Paused");
            Take("leave", "Leave", tap: "Paused/Map");
            player.Tap("Leave/No");
            // Answering No returns to the pause panel, and Continue lets the level run on until
            // its one customer isn't enough.
            Take("more-customers", "NeedCustomers", tap: "Continue");

            GameTestSetting.testModel = true;
            player.EnterHopelessLevel(ResultSteps.CoinsInTime, limit: 8);
            camera.Take(player, "test-mode");
            Take("more-time", "NeedTime");

            // The flag is static and would otherwise stay on for the levels below.
            GameTestSetting.testModel = false;
            player.EnterHopelessLevel(ResultSteps.NobodyLeaves, limit: 5);
            Take("second-chance", "SecondChance");
            Take("lost", "GameLost", tap: "SecondChance/Close");
            Take("no-stamina", "NoStamina", tap: "LevelStart/Play");
        });
    }
}
