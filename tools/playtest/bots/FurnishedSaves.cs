namespace Mossbell.Playtest;

/// <summary>Saves for looking at the rooms, whatever the tasks say.</summary>
public static class FurnishedSaves
{
    /// <summary>Every floor is done, in one family of skins.</summary>
    public static void InFamily(int skin)
    {
        MapSaves.PastTheGuide();
        foreach (var plan in FloorPlan.All)
        {
            FloorItems.StoreRenovated(plan.Floor);
            foreach (var item in plan.NewItems)
            {
                new ItemSkins(plan.Floor, item.Name).Choose(skin);
            }
        }
    }

    /// <summary>Every floor is open, and nothing in it is done.</summary>
    public static void Shabby()
    {
        MapSaves.PastTheGuide();
        foreach (var shutter in FloorPlan.All.Skip(1).Select(plan => plan.Pieces[^1]))
        {
            FloorItems.StoreHidden(shutter.Floor, shutter.Index);
        }
    }

    /// <summary>Puts the view at a height in the building.</summary>
    public static void LookAt(this Player player, float height)
    {
        RoomScript.INSTANCE.Content.Y = -height;
        player.Wait(0.5);
    }
}
