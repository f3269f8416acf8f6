using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>How much room an upgrade level gives in the kitchen that is being played.</summary>
public static class KitchenSize
{
    private const int ChallengeSlots = 3;

    /// <summary>The cups of the drink machine.</summary>
    public static int Cups => IDRestaurant switch
    {
        Restaurant.Burger => Machine_Coffee_Up_Real,
        Restaurant.Sushi => Machine_Tea_Up_Real,
        Restaurant.Pizza => Machine_KaFei_Up,
        _ => 0,
    };

    /// <summary>The pans or plates of a row. The cake shop, with its one line, has one more of each.</summary>
    public static int Slots(int upgradeLevel) => IDRestaurant == Restaurant.Cake ? upgradeLevel + 1 : Is_ChallengeLevel ? ChallengeSlots : upgradeLevel;
}
