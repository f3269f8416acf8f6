/*
 * Walks a player through the restaurants in LevelCommand.Shops and photographs their kitchens at
 * chosen moments. The tours share one pattern: EnterLevel, with a prepare callback where the level
 * needs other numbers, then a wait on the game's own state, then Take. The state is read through
 * static members, so a condition describes the level entered last.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

/// <summary>Each kitchen as it is first seen, and in full swing at each upgrade level.</summary>
public static class KitchenShots
{
    [Shots("kitchen")]
    public static void Tour(Photographer camera) => camera.Host.Launch(player =>
    {
        foreach (var (shop, name) in LevelCommand.Shops.Index())
        {
            player.EnterLevel(shop, 2, upgrades: 1);
            player.WaitForOpening();
            camera.Take(player, $"{name}-locked", 3);
            for (var upgrades = 1; upgrades <= UpgradeItem.MaxLevel; upgrades++)
            {
                player.EnterLevel(shop, 30, upgrades, prepare: () => TIME_CUS = 60);
                player.WaitUntil(() => LstCustomerCreate.Count(customer => customer.isOrder) == GamePlay.SeatCount, 60);
                // The nine seconds start once the seats are full, not at the level's start, so the
                // kitchens are photographed after equally long play.
                var until = Time.Elapsed + 9;
                player.PlayUntil(() => Time.Elapsed > until);
                camera.Take(player, $"{name}-{upgrades}");
            }
        }
    });

    /// <summary>A burger level begun in a tablet-shaped window, which is then made wide, and narrow again.</summary>
    [Shots("widened")]
    public static void Widened(Photographer camera) => camera.Host.Launch(player =>
    {
        var (width, height) = camera.Host.Size;
        // The three sizes keep a height of 1080 and change only the width: 1440 is 4:3, 2520 is
        // 21:9. The level isn't entered again in between, so the pictures show a running level
        // adapting.
        Screen.Resize(1440, 1080);
        player.EnterLevel(Restaurant.Burger, 30, upgrades: 2);
        player.WaitForOpening();
        player.Wait(3);
        camera.Take(player, "tablet");
        Screen.Resize(2520, 1080);
        player.Wait(1);
        camera.Take(player, "wide");
        Screen.Resize(1440, 1080);
        player.Wait(1);
        camera.Take(player, "narrow-again");
        Screen.Resize(width, height);
    });

    /// <summary>The no-burn shields, the ring on a new station, and food about to burn and burnt.</summary>
    [Shots("pans")]
    public static void Pans(Photographer camera) => camera.Host.Launch(player =>
    {
        foreach (var (shop, name) in LevelCommand.Shops.Index())
        {
            player.EnterLevel(shop, 5, upgrades: 2, prepare: () => isNofire = true);
            player.WaitForOpening();
            camera.Take(player, $"{name}-shields-and-ring", 3);

            player.EnterLevel(shop, 30, upgrades: 3, prepare: () => (Type_Level, CUS_NUM, TIME_CUS) = (1, 9, 90));
            player.WaitUntil(() => LstCustomerCreate.Count(customer => customer.isOrder) == GamePlay.SeatCount, 60);
            // Read after EnterLevel, so that the list belongs to this level and not to the shields
            // level before it.
            var clocks = GamePlay.Instance.clockList;
            player.PlayUntil(() => clocks.Count(clock => clock.ImgProduct is not null && clock.isOpenClock) >= 2);
            // PlayUntil gives way to WaitUntil here, so the food on the two running clocks stays
            // there until it warns and then burns.
            player.WaitUntil(() => clocks.Exists(clock => clock.OpenEffectBurn), 60);
            camera.Take(player, $"{name}-warning");
            player.WaitUntil(() => clocks.Exists(clock => clock.isDone));
            camera.Take(player, $"{name}-burnt", 1);
        }
    });
}
