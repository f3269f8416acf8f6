using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Stations that open together at a level, as slots of <see cref="ManageFood.LstFood"/>. The key records that they were revealed.</summary>
public sealed record StationUnlock(int Level, string Key, params int[] Slots)
{
    public static StationUnlock[] Current => Of(IDRestaurant);

    /// <summary>Those of a restaurant, in the order in which they are revealed.</summary>
    public static StationUnlock[] Of(int restaurant) => KitchenLayout.Find(restaurant)?.Unlocks() ?? [];
}
