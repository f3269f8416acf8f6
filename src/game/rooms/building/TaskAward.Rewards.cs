/*
 * Translates a task's reward into calls on the room's items, pets and floors. `Grant` picks the
 * call by the kind of action and passes the entry along, so that the payment is completed by
 * whatever carries the reward out. An installation goes through the skin picker, which receives
 * `Install` as a callback. `Testss` bypasses all this: it writes progress straight to the save and
 * reloads the map.
 */
namespace Mossbell.Game;

// From a row of the task table to the change in the room.
public sealed partial class TaskAward
{
    /// <summary>Carries out a reward on a floor. Every kind of reward completes the entry's payment within this call.</summary>
    public void Grant(int floor, TaskReward reward, SceneObject entry)
    {
        var items = Floors[floor];
        switch (reward.Action)
        {
            case TaskAction.Install:
                var twin = reward.Twin is { } index ? items.New[index] : null;
                // The entry goes to the picker and not to `Install`, which passes null for it
                // throughout, so placing the items doesn't complete the payment a second time.
                RoomScript.INSTANCE.Open_ReplaceTask_Panel(floor, items.New[reward.Index], entry, () => Install(floor, reward), twin);
                break;
            case TaskAction.Tidy:
                Hide_Game(floor, items.Old[reward.Index], entry, reward.Index, isFog: true);
                break;
            case TaskAction.Bathe:
                Bath(reward.Pet, reward.Index, entry, cake: floor == 0);
                break;
            case TaskAction.Adopt:
                New_Animal(reward.Pet, null, entry, iscake: floor == 0, isNewAnimalPanle: true);
                break;
            case TaskAction.OpenFloor:
                // `reward.Index` is the floor to open, counted from 1, while both lookups count
                // from 0. Opening floor 1 reads `Blockers[0]`, which is old item 8 of floor 0, and
                // ends in `New_Tower_One`.
                var (blockerFloor, blocker) = Blockers[reward.Index - 1];
                Unlock_NewTower(reward.Index - 1, Floors[blockerFloor].Old[blocker], entry);
                break;
        }
    }

    /// <summary>A developer's shortcut to the last step of floor 2.</summary>
    public void Testss()
    {
        const int Pets = 6;
        var player = GameManager.Main;
        for (var floor = 0; floor <= 2; floor++)
        {
            FloorItems.StoreRenovated(floor);
        }

        Array.ForEach(["Num_Levels_Cake", "Levels", "Num_Levels_Sushi"], key => Prefs.SetInt(key, 50));
        Toolbar.INSTANCE.UpdateCan(500);
        GameTestConstan.AddCoin(10000, true);
        (player.currentCake_tasknum, player.current_tasknum) = (TaskScript.Zero_TaskMax, 33);
        (player.Current_Room, FloorProgress.ShownFloor, player.Two_shouji_SliderValue) = (1, 2, TaskScript.Two_TaskMax - 1);
        GuideProgress.MeetPets();
        GuideProgress.Finish();
        player.Current_Kitty = player.Current_Dog = Pets;
        PetKind.StoreBaths(Pets);
        // The stored floors show only after this reload, when `OnStart` restores every room from
        // the save.
        Scenes.Load(GameTestConstan.id_map);
    }

    private void Install(int floor, TaskReward reward)
    {
        var items = Floors[floor];
        if (reward.Replaces is { } old)
        {
            // Only here does `reward.Sparkles` count; `Show_Game` sparkles for a plain new item
            // and for the twin regardless.
            Unlock_Change(floor, items.New[reward.Index], items.Old[old], reward.Index, old, reward.Sparkles);
        }
        else
        {
            Show_Game(floor, items.New[reward.Index], null, reward.Index);
        }

        if (reward.Twin is { } twin)
        {
            Show_Game(floor, items.New[twin], null, twin);
        }

        if (reward.Clears is { } cleared)
        {
            // Unlike the replaced item, which just vanishes, a cleared one goes with fog and its
            // sound.
            Hide_Game(floor, items.Old[cleared], null, cleared, isFog: true);
        }
    }
}
