/*
 * Plays levels into states that are hard to reach by chance and photographs each one. Tour
 * overrides a level's settings in prepare, then switches between PlayUntil, which serves
 * customers, and WaitUntil, which lets time run against them. Trial makes a deliberate mistake in
 * a trial level, and Tutorials follows the spotlight through the lessons. Within a tour the steps
 * depend on each other, because each continues from the level and screen that the last one left.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

/// <summary>A level from its goal panel to its end, the customers, and the tutorials.</summary>
public static class LevelShots
{
    private static readonly string[] ReadyMadePieces = ["TapCoin", "ShowCoins", "Soda", "Waiter", "SweepingCoin", "FlyingOrder"];

    [Shots("level")]
    public static void Tour(Photographer camera) => camera.Host.Launch(player =>
    {
        player.EnterLevel(Restaurant.Burger, 30, upgrades: 2, prepare: () => (Type_Level, CUS_NUM, STAR1, STAR2, STAR3) = (8, 95, 30, 60, 200));
        camera.Take(player, "goal", 1.5);
        player.PlayUntil(() => TopBar.instance.CountCombo == 3, Skill.Expert);
        camera.Take(player, "combo", 0.25);
        player.PlayUntil(() => LstCusID.Count == 2, Skill.Expert);
        camera.Take(player, "payment", 0.3);
        // Serving stops here, since only neglected customers get angry; the 90 allows for their
        // patience running out.
        player.WaitUntil(() => LstCustomerCreate.Exists(customer => customer.StatusObj.TimeLest.isAngry), 90);
        camera.Take(player, "waiting", 0.5);
        // Keeps hold of one customer, so that the next wait follows the same one to the point of
        // leaving even if others turn angry meanwhile.
        var angriest = LstCustomerCreate.First(customer => customer.StatusObj.TimeLest.isAngry);
        player.WaitUntil(() => angriest.isHungry);
        camera.Take(player, "leaving", 0.7);
        player.WaitUntil(() => isOnPause);
        camera.Take(player, "rule-broken", 1.4);

        player.EnterLevel(Restaurant.Sushi, 9, prepare: () => (Type_Level, CUS_NUM) = (10, 24));
        player.PlayUntil(() => Current_Likes == 1, Skill.Expert);
        camera.Take(player, "like", 0.5);
        // CUS_NUM starts at 24 in this level and is waited on until it reaches 0, so the number
        // set in prepare decides how long this takes.
        player.WaitUntil(() => CUS_NUM == 0);
        camera.Take(player, "time-up", 1.2);

        player.EnterLevel(Restaurant.Pizza, 16);
        player.WaitForOpening();
        camera.Take(player, "challenge", 0.2);

        foreach (var (shop, name) in LevelCommand.Shops.Index())
        {
            player.EnterLevel(shop, 33, upgrades: 2, prepare: () => (Type_Level, CUS_NUM, TIME_CUS) = (15, 4, 50));
            player.WaitUntil(() => LstCustomerCreate.Count(customer => customer.isOrder) == GamePlay.SeatCount);
            camera.Take(player, $"orders-{name}", 1);
        }

        foreach (var (i, piece) in ReadyMadePieces.Index())
        {
            // Spreads the six pieces in steps of 240 around the middle: the first moves by -600,
            // the second by -360 and the last by 5 * 240 - 600 = 600. The shift is added to the
            // template's own X.
            Templates.Create($"Prefab/{piece}", UIGamePlayHandle.Instance!.canvas).X += (i * 240) - 600;
        }

        camera.Take(player, "pieces", 0.2);
        Templates.Create("Prefab/RulePages", UIGamePlayHandle.Instance!.canvas);
        camera.Take(player, "rule-pages", 1.5);
    });

    // The trial orders eel sushi with cheese or roe, which its lesson doesn't teach: a topping tapped too soon shows what it goes on.
    [Shots("trial")]
    public static void Trial(Photographer camera) => camera.Host.Launch(player =>
    {
        static bool WantsATopping() => GamePlay.Instance.IsCustomNeed(Dish.CheeseSushi) || GamePlay.Instance.IsCustomNeed(Dish.RoeSushi)
            || GamePlay.Instance.IsCustomNeed(Dish.FullSushi);

        player.EnterTrial(1, firstTime: true);
        player.WaitForOpening();
        player.FollowSpotlight();
        player.WaitUntil(WantsATopping, 120);
        camera.Take(player, "order", 1);
        player.Tap(GamePlay.Instance.StationOf(TypePosChar.SushiRice)!);
        // Roe is chosen if a roe order is waiting; otherwise cheese, which also covers the case
        // where only FullSushi is wanted.
        player.Tap(GamePlay.Instance.StationOf(GamePlay.Instance.IsCustomNeed(Dish.RoeSushi) ? TypePosChar.SushiYuzi : TypePosChar.SushiCheese)!);
        camera.Take(player, "topping-too-soon", 0.3);
        player.Tap("Pause");
        player.Wait(1);
        player.Tap("Paused/Map");
        camera.Take(player, "leave", 0.8);
    });

    [Shots("tutorial")]
    public static void Tutorials(Photographer camera) => camera.Host.Launch(player =>
    {
        void Follow(string lesson)
        {
            player.WaitForOpening();
            player.FollowSpotlight(onNewStep: step =>
            {
                // Runs inside FollowSpotlight as each step begins, so the picture is taken before
                // the step is carried out. A name joins shop, level and step, and so stays unique
                // across lessons.
                camera.Take(player, $"{lesson}-step{step}", step is 0 or 22 ? 0.5 : 1.2);
            });
        }

        foreach (var (shop, level) in new[] { (0, 1), (0, 12), (1, 1), (1, 20), (1, 25), (2, 15), (2, 25), (3, 1), (3, 10) })
        {
            player.EnterLevel(shop, level, firstTime: true);
            Follow($"{LevelCommand.Shops[shop]}{level}");
        }

        // Setting Type_Level in prepare puts the lesson for that type into this level, whatever
        // type the level would have had.
        player.EnterLevel(Restaurant.Burger, 13, firstTime: true, prepare: () => Type_Level = 6);
        Follow("no-burn");
    });
}
