/*
 * Builds a save by replaying the renovation step by step. Each step takes the tasks on offer,
 * counts a payment for every stage, stores what that stage gives, and then advances the series.
 * The counts of cats and dogs are set before the first step, because later rewards add to them.
 * Choosing skins is separate and replays no steps.
 */
namespace Mossbell.Playtest;

/// <summary>Saves that begin part of the way through the renovation.</summary>
public static class RoomSaves
{
    public const int AllSteps = TaskScript.Zero_TaskMax + TaskScript.TaskMax;

    /// <summary>The save of a player who is past the guide and has finished some steps, counted from the cake shop's first.</summary>
    public static void AfterSteps(int steps, int cans = 0)
    {
        MapSaves.PastTheGuide();
        var player = GameManager.Main;
        (player.Can, player.Current_Kitty, player.Current_Dog) = (cans, 1, 1);
        for (var step = 0; step < steps; step++)
        {
            // Chosen again at each step, so that one run can pass from the cake shop's tasks to
            // the rooms'.
            var series = player.isWinCakeTask() ? TaskSeries.Cake : TaskSeries.Rooms;
            FloorProgress.AddPoint();
            // The copy holds the loop to the tasks offered as the step began, whatever the
            // payments do to the offer.
            foreach (var task in series.Offered.ToList())
            {
                foreach (var stage in task.Stages)
                {
                    series.CountPayment(task.Id);
                    Store(task.Floor, stage);
                }
            }

            series.Advance();
        }
    }

    /// <summary>Puts every item of the building in the same skin, counted from 0.</summary>
    public static void WearSkin(int skin)
    {
        foreach (var item in FloorPlan.All.SelectMany(plan => plan.NewItems))
        {
            new ItemSkins(item.Floor, item.Name).Choose(skin);
        }
    }

    private static void Store(int floor, TaskReward reward)
    {
        var player = GameManager.Main;
        switch (reward.Action)
        {
            case TaskAction.Install:
                // OfType drops nulls, so an item without a twin stores just its own index.
                new[] { reward.Index, reward.Twin }.OfType<int>().ToList().ForEach(item => FloorItems.StoreShown(floor, item));
                new[] { reward.Replaces, reward.Clears }.OfType<int>().ToList().ForEach(item => FloorItems.StoreHidden(floor, item));
                break;
            case TaskAction.Tidy:
                FloorItems.StoreHidden(floor, reward.Index);
                break;
            case TaskAction.Bathe:
                PetKind.StoreBath(reward.Pet == TaskReward.Cat ? PetKind.CatName : PetKind.DogName, reward.Index);
                break;
            case TaskAction.Adopt:
                _ = reward.Pet == TaskReward.Cat ? player.Current_Kitty++ : player.Current_Dog++;
                break;
            case TaskAction.OpenFloor:
                // The last piece in a floor's plan is its shutter, and hiding that opens the
                // floor.
                var shutter = FloorPlan.All[reward.Index].Pieces[^1];
                FloorItems.StoreHidden(shutter.Floor, shutter.Index);
                // The room count rises before it is read: from 0 it becomes 1, and the shown floor
                // 2.
                FloorProgress.ShownFloor = ++player.Current_Room + 1;
                if (reward.Index == 1)
                {
                    (player.Current_Kitty, player.Current_Dog) = (player.Current_Kitty + 1, player.Current_Dog + 1);
                }

                break;
        }
    }
}
