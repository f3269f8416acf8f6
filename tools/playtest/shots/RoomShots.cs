/*
 * Photographs the building's rooms at chosen points of the story. Guide uses one device twice:
 * first with nothing saved, to see the opening, then with a small save that brings on the guide's
 * later part. The other tours go through Visit, which replaces the save, launches the game, waits
 * for the map to come to rest and hands the player to a callback.
 */
namespace Mossbell.Playtest;

/// <summary>The comic, the guide, the task panel, the skin picker, the story, and every floor in every skin.</summary>
public static class RoomShots
{
    [Shots("guide")]
    public static void Guide(Photographer camera)
    {
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            camera.Take(player, "comic-1", 7.5);
            camera.Take(player, "comic-2", 10.3);
            camera.Take(player, "heroine", 4);
            var guide = AllUI.INSTANCE.First_Panle.Get<FirstGame>();
            foreach (var (line, name) in new[] { (2, "fox"), (7, "pets"), (9, "owl") })
            {
                // Settling moves the guide on until it stands at the wanted line, so the lines
                // must be listed in rising order: once passed, a line doesn't come back.
                player.SettleUntil(() => guide is { isWin: true } && guide.step == line);
                camera.Take(player, name, 3.4);
            }

            player.SettleUntil(() => player.Sees("Level pointer"));
            camera.Take(player, "level", 0.4);
            player.Settle();
            camera.Take(player, "level-start", 1.5);
        });
        camera.Host.WithSave(() =>
        {
            Prefs.SetInt(GameTestSetting.MaxLevelKey(Restaurant.Cake), 2);
            GameManager.Main.Can = 1;
        });
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            (string, string)[] stages =
                [("Task pointer", "tasks"), ("Pay pointer", "pay"), ("更换皮肤", "skin"), ("Guide", "hint"), ("Long press", "hold"), ("End pointer", "end")];
            // These must stay in the order in which the guide shows them, as SettleUntil only goes
            // forward.
            foreach (var (sight, name) in stages)
            {
                player.SettleUntil(() => player.Sees(sight));
                camera.Take(player, name, 1.6);
            }
        });
    }

    [Shots("tasks")]
    public static void Tasks(Photographer camera)
    {
        Visit(camera, steps: 47, player =>
        {
            var entries = player.OpenTasks();
            camera.Take(player, "four");
            player.Tap(TaskScript.INSTANCE.gift_box);
            camera.Take(player, "gift", 0.4);
            // The second tap puts the gift's contents away before the task is paid for.
            player.Tap(TaskScript.INSTANCE.gift_box);
            player.Tap(entries[2].PayButton);
            camera.Take(player, "flight", 0.5);
            // Counted from the tap on the pay button, this is 0.5 + 1.1 = 1.6 seconds in, when the
            // flight is over.
            camera.Take(player, "picker", 1.1);
            player.Settle();
            player.Wait(0.5);
            var door = player.Reach(player.Find("Floor 2/门"))!.Value;
            // The press is split so that a picture can be taken halfway: 0.7 seconds pass during
            // Take and HoldAt adds another 0.7, together a hold of 1.4.
            player.Point(door, down: true);
            camera.Take(player, "holding", 0.7);
            player.HoldAt(door, 0.7);
            camera.Take(player, "picker-for-coins", 0.5);
        });
        Visit(camera, RoomSaves.AllSteps, player =>
        {
            player.OpenTasks();
            camera.Take(player, "done");
        });
    }

    [Shots("story")]
    public static void Story(Photographer camera)
    {
        Visit(camera, steps: 2, player =>
        {
            player.Tap(player.OpenTasks()[0].PayButton);
            camera.Take(player, "fog", 1.4);
            camera.Take(player, "talk", 6);
        });
        // One step short of the 38 at which Floors shows floor 2, so paying for the first task
        // sets off the opening.
        Visit(camera, steps: 37, player =>
        {
            player.Tap(player.OpenTasks()[0].PayButton);
            player.SettleUntil(() => player.Sees("Story") && !player.Sees("Gift"));
            camera.Take(player, "fireworks", 3.9);
            player.SettleUntil(() => player.Sees("New restaurant"));
            camera.Take(player, "new-restaurant", 2.1);
        });
    }

    [Shots("floor")]
    public static void Floors(Photographer camera)
    {
        // The number of finished steps at which each floor is photographed, by floor: floor 0
        // after 0 steps, floor 1 after 21, floor 2 after 38 and floor 3 after 55.
        int[] openings = [0, 21, 38, 55];
        foreach (var (floor, steps) in openings.Index())
        {
            Visit(camera, steps, player => camera.Take(player, $"{floor}-shabby"));
        }

        for (var skin = 0; skin < RoomPiece.SkinCount; skin++)
        {
            Visit(camera, RoomSaves.AllSteps, skin: skin, look: player =>
            {
                for (var floor = 0; floor < FloorProgress.Floors; floor++)
                {
                    // The scroll takes 0.1 and the picture waits 0.5, so the floor stands still by
                    // then. Skins count from 0 in the code and from 1 in the names.
                    RoomScript.INSTANCE.ScrollTo(floor, 0.1f);
                    camera.Take(player, $"{floor}-skin-{skin + 1}", 0.5);
                }
            });
        }
    }

    private static void Visit(Photographer camera, int steps, Action<Player> look, int skin = 0)
    {
        camera.Host.WithSave(() =>
        {
            // A tour may call Visit several times on the same device, so what the last visit saved
            // is cleared before new progress is written. ToList copies the keys first, because
            // deleting changes the collection being walked.
            Prefs.Keys.ToList().ForEach(Prefs.DeleteKey);
            RoomSaves.AfterSteps(steps, cans: 12);
            RoomSaves.WearSkin(skin);
        });
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            player.Wait(2.2);
            look(player);
        });
    }
}
