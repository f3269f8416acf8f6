namespace Mossbell.Playtest;

/// <summary>The building from outside, and each floor shabby and in each family of skins.</summary>
public static class BuildingShots
{
    [Shots("building")]
    public static void Tour(Photographer camera)
    {
        camera.Host.WithSave(() => MapSaves.PastTheGuide());
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            player.Wait(1);
            foreach (var (name, height) in new[] { ("street", -1700), ("shutter", -600), ("roof", 2400) })
            {
                player.LookAt(height);
                camera.Take(player, name);
            }
        });

        camera.Host.WithSave(() => FurnishedSaves.Shabby());
        TakeFloors(camera, "shabby");
        foreach (var skin in Enumerable.Range(0, RoomPiece.SkinCount))
        {
            camera.Host.WithSave(() => FurnishedSaves.InFamily(skin));
            TakeFloors(camera, $"skin{skin + 1}");
        }
    }

    private static void TakeFloors(Photographer camera, string look) => camera.Host.Launch(player =>
    {
        player.GoToMap();
        player.Wait(1);
        foreach (var plan in FloorPlan.All)
        {
            player.LookAt(plan.CenterY);
            camera.Take(player, $"floor{plan.Floor}-{look}");
        }
    });
}
