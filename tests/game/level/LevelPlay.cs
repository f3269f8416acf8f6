using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Tests;

/// <summary>Plays a burger level under a rule of the test's choosing, whatever the level tables say.</summary>
internal static class LevelPlay
{
    public static UIGamePlayHandle Hub => UIGamePlayHandle.Instance!;

    public static List<CustomerObject> Seated => LstCustomerCreate.FindAll(customer => customer.isOrder);

    public static SceneObject Station(int slot) => GamePlay.Instance.ListProductObj[slot].Node;

    public static void Run(Action<Player> play, int width = 1920)
    {
        using var device = new HeadlessHost { Size = (width, 1080) };
        device.Launch(play);
    }

    /// <summary>Returns once the kitchen is open.</summary>
    public static void OpenBurgers(this Player player, int rule, int limit, float patience = 60, int goal = 2, int level = 30, Action? prepare = null)
    {
        player.EnterLevel(Restaurant.Burger, level, upgrades: 3, prepare: () =>
        {
            (Type_Level, CUS_NUM, TIME_CUS, Time_Combo) = (rule, limit, patience, 4);
            (STAR1, STAR2, STAR3) = (goal, goal * 2, goal * 3);
            prepare?.Invoke();
        });
        player.WaitForOpening();
    }
}
