namespace Mossbell.Game;

/// <summary>Works out the step counters, the floor in work, the sliders and the number of residents from the tasks that were paid.</summary>
public static class RenovationRepair
{
    public static void Rebuild()
    {
        var (player, cake, rooms) = (GameManager.Main, TaskSeries.Cake, TaskSeries.Rooms);
        player.current_tasknum = Math.Max(player.current_tasknum, rooms.StepsPaid);

        // Whoever has begun upstairs is done with the cake shop, or was given it without paying.
        var steps = player.current_tasknum > 0 ? cake.StepCount : Math.Max(player.currentCake_tasknum, cake.StepsPaid);
        player.currentCake_tasknum = steps;
        steps += player.current_tasknum;
        for (var floor = 0; floor < FloorProgress.Floors; steps -= FloorProgress.Maximum(floor++))
        {
            FloorProgress.SetPoints(floor, Math.Clamp(steps, 0, FloorProgress.Maximum(floor)));
            if (steps >= 0)
            {
                (player.Current_Room, FloorProgress.ShownFloor) = (floor - 1, floor);
            }
        }

        (player.Current_Kitty, player.Current_Dog) = (Residents(TaskReward.Cat), Residents(TaskReward.Dog));
    }

    // One of each kind comes with the guide, and one with floor 1. An older save gets the cake shop's when it is converted.
    private static int Residents(int kind)
    {
        static int Adopted(TaskSeries series, int kind) => series.Granted.Count(reward => reward.Action == TaskAction.Adopt && reward.Pet == kind);
        var upstairs = Adopted(TaskSeries.Rooms, kind);
        return OlderSave.IsPresent ? 1 + upstairs
            : (GuideProgress.HasMetPets ? 1 : 0) + Adopted(TaskSeries.Cake, kind) + (TaskSeries.Cake.IsFinished ? 1 : 0) + upstairs;
    }
}
