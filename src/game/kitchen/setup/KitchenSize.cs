using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>How much room an upgrade level gives in the kitchen that is being played. The rows have theirs in <see cref="KitchenLayout.Line.Slots"/>.</summary>
public static class KitchenSize
{
    /// <summary>The cups of the drink machine.</summary>
    public static int Cups => KitchenLayout.Find(IDRestaurant)?.DrinkMachine?.Works.Level() ?? 0;
}
