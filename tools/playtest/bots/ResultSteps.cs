using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

/// <summary>Short levels that are bound to end in a certain way.</summary>
public static class ResultSteps
{
    public const int CoinsFromCustomers = 1;
    public const int CoinsInTime = 2;
    public const int DishesFromCustomers = 4;
    public const int NobodyLeaves = 5;
    public const int NothingBurns = 11;

    private const int OutOfReach = 9000;

    /// <summary>Serves two customers in a cake level whose thresholds make that worth so many stars, and returns as the win popup opens.</summary>
    public static void WinShortLevel(this Player player, int level, int stars)
    {
        player.EnterLevel(Restaurant.Cake, level, prepare: () =>
            (Type_Level, CUS_NUM, STAR1, STAR2, STAR3) = (DishesFromCustomers, 2, 1, stars >= 2 ? 1 : OutOfReach, stars == 3 ? 2 : OutOfReach));
        player.PlayLevel(Skill.Expert);
    }

    /// <summary>Opens a burger level with a goal that is out of reach, and with customers who soon walk out.</summary>
    public static void EnterHopelessLevel(this Player player, int rule, int limit, int level = 9)
    {
        player.EnterLevel(Restaurant.Burger, level, prepare: () => (Type_Level, CUS_NUM, TIME_CUS, STAR1, STAR2, STAR3) = (rule, limit, 5, 900, 950, 990));
        player.WaitForOpening();
    }

    /// <summary>Goes from the win popup or the lost popup back to the map.</summary>
    public static void LeaveResult(this Player player, bool won)
    {
        if (won)
        {
            player.WaitUntil(() => player.Sees("GameWin/Collect") || player.Sees("GameWin/NoThanks"));
        }

        player.Tap(!won ? "GameLost/Close" : player.Sees("GameWin/Collect") ? "GameWin/Collect" : "GameWin/NoThanks");
        player.CloseAdvertsUntil(() => Scenes.ActiveIndex == GameTestConstan.id_map);
    }

    public static void CloseAdvertsUntil(this Player player, Func<bool> done)
    {
        player.WaitUntil(() => done() || player.Sees("Advert"));
        player.CloseAdvert();
        player.WaitUntil(done);
    }

    /// <summary>Taps a control that plays a video, and watches it to the end.</summary>
    public static void WatchVideo(this Player player, string control)
    {
        player.Tap(control);
        player.WaitUntil(() => player.Sees("Advert"));
        player.Wait(AdvertCard.RewardSeconds + 0.2);
        player.Tap("Advert/Close");
    }

    /// <summary>Closes the advert that shows, if one does.</summary>
    public static void CloseAdvert(this Player player)
    {
        if (player.Sees("Advert"))
        {
            player.Tap("Advert/Close");
        }
    }

    /// <summary>Waits for a popup to come up and settle.</summary>
    public static void WaitForPopup(this Player player, string name)
    {
        player.WaitUntil(() => player.Sees(name), 90, name);
        player.Wait(1.2);
    }
}
