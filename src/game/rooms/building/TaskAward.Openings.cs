namespace Mossbell.Game;

// The opening of floors 1 to 3.
public sealed partial class TaskAward
{
    private const float OpeningSeconds = 2;
    private const int PetsOfAKindOnceFloorOneIsOpen = 3;

    // The old item that covers each of them. Floor 1's is on the cake shop's list.
    private static readonly (int Floor, int Index)[] Blockers = [(0, 8), (2, 0), (3, 0)];

    public void Unlock_NewTower(int tower, SceneObject tower_no_Unlock, SceneObject? taskaward)
    {
        Action<SceneObject, SceneObject?>[] openings = [New_Tower_One, New_Tower_Two, New_Tower_Three];
        openings.ElementAtOrDefault(tower)?.Invoke(tower_no_Unlock, taskaward);
    }

    public void New_Tower_One(SceneObject tower_no_Unlock, SceneObject? taskaward) => OpenFloor(1, taskaward, () =>
    {
        Hide_Game(0, tower_no_Unlock, null, 0, isFog: false);
        New_Animal(TaskReward.Cat, One_createKittypos, null, iscake: false, isNewAnimalPanle: false);
        New_Animal(TaskReward.Dog, One_createDogpos, null, iscake: false, isNewAnimalPanle: false);
    });

    public void New_Tower_Two(SceneObject tower_no_Unlock, SceneObject? taskaward)
    {
        NewRestaurant.IsDue = true;
        OpenFloor(2, taskaward, () => Hide_Game(2, tower_no_Unlock, null, 0, isFog: true));
    }

    public void New_Tower_Three(SceneObject tower_no_Unlock, SceneObject? taskaward) =>
        OpenFloor(3, taskaward, () => Hide_Game(3, tower_no_Unlock, null, 0, isFog: true));

    // Floor 1's cat and dog arrive two seconds after it is paid for. They wait there for a player who left in between.
    private static void MakeUpForLostPets()
    {
        var player = GameManager.Main;
        if (!player.isWinCakeTask())
        {
            player.Current_Kitty = Math.Max(player.Current_Kitty, PetsOfAKindOnceFloorOneIsOpen);
            player.Current_Dog = Math.Max(player.Current_Dog, PetsOfAKindOnceFloorOneIsOpen);
        }
    }

    private void OpenFloor(int floor, SceneObject? entry, Action uncover)
    {
        TaskScript.INSTANCE.gift_box.SetActive(true);
        FloorItems.StoreHidden(Blockers[floor - 1].Floor, Blockers[floor - 1].Index);
        RoomScript.INSTANCE.ScrollTo(FloorProgress.FloorInWork, OpeningSeconds).Then(uncover);
        Complete(entry, OpeningSeconds, fireworks: true);
    }
}
