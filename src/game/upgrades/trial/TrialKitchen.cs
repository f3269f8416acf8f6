/*
 * Swaps a fixed set of upgrade levels into the player's save for a trial and puts the player's own
 * back afterwards. Lend copies each level to a prefixed key before overwriting it, and TakeBack
 * reverses that. Because the copies are in Prefs, the loan does not depend on anything held in
 * memory.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The fitted sushi kitchen that trial levels borrow. The player's own upgrade levels wait in the save until the map is next shown.</summary>
public static class TrialKitchen
{
    private const string OwnLevelPrefix = "BeforeTrial_";

    private static readonly (string Key, int Level)[] Fittings =
    [
        (nameof(Sushi_Rice_Up), 1), (nameof(Pan_Sushi_Up), 3), (nameof(Pan_Food_Sushi_Up), 3), (nameof(Sushi_Meat_Up), 1),
        (nameof(Yuzi_Up), 1), (nameof(Cheese_Up), 1), (nameof(Pan_Lamian_Up), 3), (nameof(Pan_Food_Lamian_Up), 3),
        (nameof(LooseEgg_Up), 1), (nameof(Chashao_Up), 1), (nameof(Lamian_Up), 1), (nameof(Yupian_Up), 3), (nameof(Tea_Up), 3),
    ];

    public static void Lend()
    {
        // A loan still out must be returned first. Otherwise an own level of 2, lent as 3, would
        // be copied as 3 and lost.
        TakeBack();
        foreach (var (key, level) in Fittings)
        {
            // A level never stored is copied as 1.
            Prefs.SetInt(OwnLevelPrefix + key, Prefs.GetInt(key, 1));
            Prefs.SetInt(key, level);
        }

        Machine_Yupian_Up_Real = Machine_Tea_Up_Real = UpgradeItem.MaxLevel;
        Num_Levels_Sushi = LevelSetup.TrialMenuLevel;
    }

    public static void TakeBack()
    {
        foreach (var (key, _) in Fittings)
        {
            // The copy's presence marks a loan, so calling this with nothing lent changes nothing.
            if (!Prefs.HasKey(OwnLevelPrefix + key))
            {
                continue;
            }

            Prefs.SetInt(key, Prefs.GetInt(OwnLevelPrefix + key));
            Prefs.DeleteKey(OwnLevelPrefix + key);
        }
    }
}
