namespace Mossbell.Playtest;

/// <summary>The way, by taps, from whatever is on the screen to a won level.</summary>
public static class RecoverySteps
{
    private const double Glance = 0.4;
    private const double Patience = 1200;

    /// <summary>What a player tries, in this order, to get something out of the way.</summary>
    private static readonly string[] WaysOut =
    [
        "Advert/Close", "Comic", "Gift/Claim", "Here", "Guide", "New restaurant", "Story", "Done", "Paused/Continue",
        "Cancel", "No", "OK", "Ok", "Close", "Back", "NoThanks", "Collect", "Claim", "Home",
    ];

    /// <summary>Plays out a level that is open, closes all else, and wins the cake shop's first level or one that a new player is offered.</summary>
    public static void WinALevelFromAnywhere(this Player player)
    {
        player.ReachTheMap();
        player.WaitForStamina();
        if (player.Sees("Buttons/Levels"))
        {
            player.Tap("Buttons/Levels");
            player.ChooseTheFirstLevel();
        }
        else
        {
            player.Tap("Buttons/Play");
        }

        player.Tap("LevelStart/Play");
        player.WaitUntil(() => !MossbellGame.IsOnMap);
        if (!player.PlayLevel(Skill.Expert).Won)
        {
            throw new PlaytestException($"{LevelSetup.Name} was lost.");
        }

        player.ReachTheMap();
    }

    /// <summary>Checks from the map that the renovation can go on, and pays for a task if the cans suffice.</summary>
    public static void LookInOnTheTasks(this Player player)
    {
        if (player.OpenTasks().Count == 0 && !TaskSeries.Rooms.IsFinished)
        {
            throw new PlaytestException("The building is unfinished, but no task is on offer.");
        }

        if (player.FirstInReach("Entries/Pay") is { } pay)
        {
            player.TapAt(pay);
        }

        player.ReachTheMap();
    }

    /// <summary>Returns once the map has been free of popups and talk for a while, and no story is on its way.</summary>
    public static void ReachTheMap(this Player player, double quietSeconds = 4)
    {
        var (deadline, freeSince) = (Time.RealElapsed + Patience, Time.RealElapsed);
        while (Time.RealElapsed - freeSince < quietSeconds)
        {
            if (Time.RealElapsed > deadline)
            {
                throw new PlaytestException($"There is no way back to the map from {Scenes.ActiveName}, which shows: {string.Join(" | ", player.Texts)}");
            }

            // A finished step's scene comes seconds after the task's reward has played, and stays until it is tapped away.
            if (player.TakeAWayOut() || (MossbellGame.IsOnMap && (TaskTalkNew.IsDue || NewRestaurant.IsDue)))
            {
                freeSince = Time.RealElapsed;
            }

            player.Wait(Glance);
        }
    }

    /// <returns>False if the map is showing with nothing in the way.</returns>
    private static bool TakeAWayOut(this Player player)
    {
        if (!player.Sees("Advert") && player.HoldTheLongPress())
        {
            return true;
        }

        if (player.FirstInReach(Scenes.ActiveIndex == GameTestConstan.id_start ? [.. WaysOut, "Play"] : WaysOut) is { } point)
        {
            player.TapAt(point);
        }
        else if (UIGamePlayHandle.Instance.IfAlive() is { } level && new Cook(player, Skill.Expert) is { IsOver: false, IsInPlay: true } cook)
        {
            var end = Time.RealElapsed + 10;
            cook.PlayUntil(() => !level.IsAlive() || cook.IsOver || Time.RealElapsed > end);
        }
        else if (player.FirstInReach("Buttons/Play") is null)
        {
            // A bubble without a button goes at a tap beside it.
            player.TapAt(Screen.Bounds.At((0.5f, 0.01f)));
        }
        else
        {
            return false;
        }

        return true;
    }

    // After a clock that was set back, the next point is as far off as the clock went.
    private static void WaitForStamina(this Player player)
    {
        if (GameManager.Main.TiLi == 0)
        {
            player.Leave((Toolbar.INSTANCE.TiLi_Finish - Time.Now).Duration() + TimeSpan.FromMinutes(1));
            player.ReachTheMap();
        }
    }

    private static void ChooseTheFirstLevel(this Player player)
    {
        player.ClaimStarGift();
        if (player.FirstInReach("Restaurant0") is null)
        {
            player.Tap("Restaurants/Pull");
        }

        player.Tap("Restaurant0");
        player.ClaimStarGift();
        player.Wheel(player.Find("LevelPage/Grid").CanvasPosition, 100);
        player.Wait(1);
        player.Tap("Cells/Level1");
    }

    private static void ClaimStarGift(this Player player)
    {
        player.Wait(3);
        player.Settle();
    }
}
