namespace Mossbell.Playtest;

/// <summary>What a player does about the comic, the guide, the story and the renovation tasks.</summary>
public static class RoomSteps
{
    private const double Glance = 0.15;
    private const double LongPressSeconds = 1.1;
    private const double Patience = 120;

    // Front to back: the first of these that shows is the one to tap.
    private static readonly string[] ThingsToTap =
    [
        "Advert/Close", "Comic", "Gift/Claim", "Comeback/Claim", "Level pointer/Here", "Task pointer/Here", "Pay pointer/Here",
        "End pointer/Here", "Guide", "New restaurant", "Story", "更换皮肤/Done",
    ];

    /// <summary>
    /// Taps through whatever the map shows of its own accord, until it is quiet. The guide is followed wherever it points,
    /// so for a new player this ends with the first level's start window open.
    /// </summary>
    public static void Settle(this Player player) => player.SettleUntil(() => IsQuiet() && !player.Sees("Advert"));

    /// <summary>The same, but stops as soon as something is so.</summary>
    public static void SettleUntil(this Player player, Func<bool> done)
    {
        var deadline = Time.RealElapsed + Patience;
        for (player.Wait(Glance); !done(); player.Wait(Glance))
        {
            if (Time.RealElapsed > deadline)
            {
                throw new PlaytestException($"The map never settled. It shows: {string.Join(" | ", player.Texts)}");
            }

            if (!player.HoldTheLongPress() && player.FirstInReach(ThingsToTap) is { } point)
            {
                player.TapAt(point);
            }
        }
    }

    /// <summary>Holds the spot where the guide asks for a long press, if it shows, and says whether it did.</summary>
    public static bool HoldTheLongPress(this Player player)
    {
        if (player.FindAll("Long press/Here").FirstOrDefault() is not { } spot)
        {
            return false;
        }

        player.HoldAt(spot.CanvasPosition, LongPressSeconds);
        return true;
    }

    /// <summary>Opens the task panel, and returns the entries that it offers.</summary>
    public static List<TaskEntry> OpenTasks(this Player player)
    {
        player.Tap(AllUI.INSTANCE.task_btn);
        player.Wait(0.85);
        player.CloseAdvert();
        return [.. Scenes.FindAll<TaskEntry>()];
    }

    /// <summary>Pays for the first task that the cans suffice for, and sees it through. With none such, closes the panel and says false.</summary>
    public static bool PayTask(this Player player)
    {
        var entry = player.OpenTasks().Find(entry => entry.can_num <= GameManager.Main.Can);
        player.Tap(entry?.PayButton ?? TaskScript.INSTANCE.exit_btn);
        player.WaitUntil(() => !TaskScript.INSTANCE.Node.ActiveSelf);
        player.Settle();
        return entry is not null;
    }

    /// <summary>Spends the cans on tasks for as long as they last, and returns the number of payments.</summary>
    public static int PayTasks(this Player player)
    {
        var payments = 0;
        while (GameManager.Main.Can > 0 && player.PayTask())
        {
            payments++;
        }

        return payments;
    }

    private static bool IsQuiet()
    {
        var hub = AllUI.INSTANCE;
        SceneObject[] panels =
        [
            hub.First_Panle, hub.Replaceitem_Panle, hub.Gift_Panle, hub.new_Restaurant, hub.ThisTask, hub.NewAnimal_Panle.Node,
            TaskScript.INSTANCE.taskTalk, Scenes.Find<FirstPlayGame>()!.KaiTouDongHua, hub.comebackGift.Node,
        ];

        // The task button is off while a pet is being bathed or a scene of the story is due.
        return !panels.Any(panel => panel.ActiveSelf) && hub.task_btn.Get<Button>().Enabled;
    }
}
