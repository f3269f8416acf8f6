using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// Beside the kitchens, whose records hold the levels.
public static partial class ConnectDB
{
    /// <summary>Sets the current restaurant's unlock levels, or those of a challenge level.</summary>
    public static void LoadUnlockFood()
    {
        foreach (var opening in KitchenLayout.Find(IDRestaurant)?.Openings ?? [])
        {
            opening.Field() = Is_ChallengeLevel ? opening.InChallenge : opening.Level;
        }
    }
}
