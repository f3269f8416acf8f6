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
                var until = Time.Elapsed + 9;
                player.PlayUntil(() => Time.Elapsed > until);
                camera.Take(player, $"{name}-{upgrades}");
            }
        }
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
            var clocks = GamePlay.Instance.clockList;
            player.PlayUntil(() => clocks.Count(clock => clock.ImgProduct is not null && clock.isOpenClock) >= 2);
            player.WaitUntil(() => clocks.Exists(clock => clock.OpenEffectBurn), 60);
            camera.Take(player, $"{name}-warning");
            player.WaitUntil(() => clocks.Exists(clock => clock.isDone));
            camera.Take(player, $"{name}-burnt", 1);
        }
    });
}
