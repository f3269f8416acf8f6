namespace Mossbell.Playtest;

/// <summary>The building from outside and as far off as it can be seen, and the picker with its widest pictures.</summary>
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
            for (var notch = 0; notch < 20; notch++)
            {
                player.Pinch(Vec.Zero, -1);
            }

            foreach (var (name, height) in new[] { ("street", -2000), ("shutters", 200), ("roof", 2800) })
            {
                RoomScript.INSTANCE.Content.Y = -height;
                camera.Take(player, name, 2);
            }
        });

        camera.Host.WithSave(() => RoomSaves.AfterSteps(RoomSaves.AllSteps));
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            player.Wait(2);
            player.Hold("Floor 3/墙纸", 1.4);
            camera.Take(player, "wallpapers", 1);
        });
    }
}
