/*
 * Rewrites an older save when FirstPlayGame finds one of the Marks keys. Convert records the cake
 * floor and the guide as done, credits the burger and sushi levels with stars through AwardStars,
 * and moves the bath records up by two through MakeRoomForCakeFloorPets, so that the cake floor's
 * pets can take the first places.
 */
namespace Mossbell.Game;

/// <summary>Converts a save from before the cake shop existed. Its owner gets that floor, and its four pets, as done.</summary>
public static class OlderSave
{
    private const int CakeFloorPets = 2;
    private const int OlderPets = 4;
    private const int OlderLastLevel = 50;
    private const int StarsALevel = 3;
    private const int StarsAGift = 10;

    /// <summary>The keys by which such a save is known.</summary>
    public static readonly string[] Marks = ["FirstWin", "第一次"];

    public static bool IsPresent => Marks.Any(Prefs.HasKey);

    public static void Convert()
    {
        var player = GameManager.Main;
        FloorItems.StoreRenovated(0);
        player.currentCake_tasknum = TaskScript.Zero_TaskMax;
        player.Current_Kitty += CakeFloorPets;
        player.Current_Dog += CakeFloorPets;
        GameTestSetting.SetOldUsersCanData();
        AwardStars(Restaurant.Burger, "Levels");
        AwardStars(Restaurant.Sushi, "Num_Levels_Sushi");
        player.Current_Room = Math.Max(player.Current_Room, 0);
        FloorProgress.ShownFloor = FloorProgress.FloorInWork;
        MakeRoomForCakeFloorPets(PetKind.CatName);
        MakeRoomForCakeFloorPets(PetKind.DogName);
        PetKind.StoreBaths(CakeFloorPets);
        GuideProgress.MeetPets();
        GuideProgress.Finish();
        // Comes last and ends IsPresent. If a key stayed, the next start would convert again and
        // add two more cats and dogs.
        Array.ForEach(Marks, Prefs.DeleteKey);
    }

    // Passed levels get full stars, and the gifts for those stars count as taken.
    private static void AwardStars(int restaurant, string highestLevelKey)
    {
        var highest = Prefs.GetInt(highestLevelKey);
        for (var level = 1; level < highest; level++)
        {
            Prefs.SetInt(GameTestSetting.StarsKey(restaurant, level), StarsALevel);
        }

        // A highest level of 21 means 20 passed and 60 stars, so 60 / 10 + 1 = 7. With 0 stored,
        // -3 / 10 truncates to 0 and the result is 1. A larger recorded value is left alone.
        var nextGift = (StarsALevel * (highest - 1) / StarsAGift) + 1;
        if (nextGift > GameTestSetting.MaxLevelGift(restaurant, 0))
        {
            GameTestSetting.MaxLevelGift(restaurant, nextGift);
        }

        // The cap follows the awards, so a highest level of 60 still gives stars for levels 1 to
        // 59 before it is stored as 50.
        if (highest > OlderLastLevel)
        {
            Prefs.SetInt(highestLevelKey, OlderLastLevel);
        }
    }

    private static void MakeRoomForCakeFloorPets(string kind)
    {
        // Goes downwards so that no record moves twice. Upwards, a bath of pet 0 would be copied
        // to 2, then read there and copied on to 4.
        for (var pet = OlderPets - 1; pet >= 0; pet--)
        {
            if (PetKind.IsBathed(kind, pet))
            {
                PetKind.StoreBath(kind, pet + CakeFloorPets);
            }
        }
    }
}
