namespace Mossbell.Playtest;

/// <summary>Saves with pets in them, and a player's steps in the garden.</summary>
public static class PetSteps
{
    /// <summary>Stores a collection. The pets count as not yet seen in the album.</summary>
    public static void Own(params int[] ids)
    {
        Pet_Save.Main.mainSavePet = new MainSavePet([.. ids]);
        Array.ForEach(ids, id => Prefs.SetInt(Pet_Save.SeenKey(id), 1));
    }

    /// <summary>Stores some residents of each kind, of which the first are bathed.</summary>
    public static void House(int count, int bathed)
    {
        GameManager.Main.Current_Kitty = GameManager.Main.Current_Dog = count;
        PetKind.StoreBaths(bathed);
    }

    /// <summary>The next task adopts a cat, and the one after bathes it.</summary>
    public static void BeforeTheSecondCat()
    {
        MapSaves.PastTheGuide();
        House(count: 1, bathed: 1);
        (GameManager.Main.currentCake_tasknum, GameManager.Main.Can) = (6, 20);
    }

    public static void PayFirstTask(this Player player)
    {
        player.Tap("Buttons/Tasks");
        player.Wait(1);
        player.Tap("Entries/Pay");
        player.WaitUntil(() => !AllUI.INSTANCE.ThisTask.ActiveSelf);
    }

    public static void GoToGarden(this Player player)
    {
        player.GoToMap();
        player.Tap("Buttons/Garden");
    }

    public static void FeedForFree(this Player player)
    {
        player.Tap("GardenScreen/Bowl");
        player.Tap("FeedChoice/Free");
    }

    public static void FeedByAdvert(this Player player, double watchSeconds = AdvertCard.RewardSeconds + 0.2)
    {
        player.Tap("GardenScreen/Bowl");
        player.Tap("FeedChoice/WatchAdvert");
        player.Wait(watchSeconds);
        player.Tap("Advert/Close");
        player.Wait(0.2);
    }
}
