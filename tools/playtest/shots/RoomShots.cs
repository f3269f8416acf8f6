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
            TakeAfter(camera, player, 7.5, "comic-1");
            TakeAfter(camera, player, 10.3, "comic-2");
            TakeAfter(camera, player, 4, "heroine");
            var guide = AllUI.INSTANCE.First_Panle.Get<FirstGame>();
            foreach (var (line, name) in new[] { (2, "fox"), (7, "pets"), (9, "owl") })
            {
                player.SettleUntil(() => guide is { isWin: true } && guide.step == line);
                TakeAfter(camera, player, 3.4, name);
            }

            player.SettleUntil(() => player.Sees("Level pointer"));
            TakeAfter(camera, player, 0.4, "level");
            player.Settle();
            TakeAfter(camera, player, 1.5, "level-start");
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
            foreach (var (sight, name) in stages)
            {
                player.SettleUntil(() => player.Sees(sight));
                TakeAfter(camera, player, 1.6, name);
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
            TakeAfter(camera, player, 0.4, "gift");
            player.Tap(TaskScript.INSTANCE.gift_box);
            player.Tap(entries[2].PayButton);
            TakeAfter(camera, player, 0.5, "flight");
            TakeAfter(camera, player, 1.1, "picker");
            player.Settle();
            player.Wait(0.5);
            var door = player.Reach(player.Find("Floor 2/门"))!.Value;
            player.Point(door, down: true);
            TakeAfter(camera, player, 0.7, "holding");
            player.HoldAt(door, 0.7);
            TakeAfter(camera, player, 0.5, "picker-for-coins");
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
            TakeAfter(camera, player, 1.4, "fog");
            TakeAfter(camera, player, 6, "talk");
        });
        Visit(camera, steps: 37, player =>
        {
            player.Tap(player.OpenTasks()[0].PayButton);
            player.SettleUntil(() => player.Sees("Story") && !player.Sees("Gift"));
            TakeAfter(camera, player, 3.9, "fireworks");
            player.SettleUntil(() => player.Sees("New restaurant"));
            TakeAfter(camera, player, 2.1, "new-restaurant");
        });
    }

    [Shots("floor")]
    public static void Floors(Photographer camera)
    {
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
                    RoomScript.INSTANCE.ScrollTo(floor, 0.1f);
                    TakeAfter(camera, player, 0.5, $"{floor}-skin-{skin + 1}");
                }
            });
        }
    }

    private static void Visit(Photographer camera, int steps, Action<Player> look, int skin = 0)
    {
        camera.Host.WithSave(() =>
        {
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

    private static void TakeAfter(Photographer camera, Player player, double seconds, string name)
    {
        player.Wait(seconds);
        camera.Take(player, name);
    }
}
