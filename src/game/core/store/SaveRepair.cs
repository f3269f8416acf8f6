using static Mossbell.Game.GameSupport.PlayerPrefKey;

namespace Mossbell.Game;

/// <summary>
/// Mends, before anything reads them, the stored numbers that are out of range or of the wrong kind, so that the game can trust them.
/// Flags, hearts, dates and the record of pets are not listed: their readers make sense of any value.
/// </summary>
public static class SaveRepair
{
    /// <summary>More than can be earned, and far enough from the end of an int to be added to.</summary>
    private const int Plenty = 1_000_000_000;

    private const int MostStars = 3;
    private const int LastGiftStage = (MostStars * Restaurant.Levels / 10) + 1;

    private static readonly string[] Counts =
    [
        nameof(GameManager.Can), nameof(GameManager.guarantee_Can),
        BOOST_GAMEPLAY_1, BOOST_GAMEPLAY_2, BOOST_GAMEPLAY_3, BOOST_NEED_MORE_CUS, BOOST_NEED_MORE_TIME,
        BOOST_NOFIRE, BOOST_TIMER, BOOST_PRICE, BOOST_CHANCE_QUANTITY,
        LoadData.WatchedKey, LoadData.WatchedInShopKey, TaskScript.AdvertCountKey,
    ];

    /// <summary>These depend on one another, so one fault has them all worked out anew.</summary>
    private static readonly StoredRange[] Renovation =
    [
        new(nameof(GameManager.currentCake_tasknum), 0, TaskScript.Zero_TaskMax),
        new(nameof(GameManager.current_tasknum), 0, TaskScript.TaskMax),
        new(nameof(GameManager.Current_Room), -1, FloorProgress.TopFloor - 1),
        new(FloorProgress.ShownFloorKey, 0, FloorProgress.TopFloor),
        new("*_shouji_SliderValue", 0, TaskScript.Zero_TaskMax),

        // Too many pets are no fault: the building shows as many as it has room for.
        new(nameof(GameManager.Current_Kitty), 0, Plenty),
        new(nameof(GameManager.Current_Dog), 0, Plenty),
    ];

    private static readonly StoredRange[] Ranges =
    [
        new(GameTestConstan.CoinsKey, 0, int.MaxValue, ReadsNumbers: true),
        new(GameTestConstan.GemsKey, 0, int.MaxValue, ReadsNumbers: true),
        .. Counts.Select(key => new StoredRange(key, 0, Plenty, RaisesLow: true, ReadsNumbers: true)),

        // Forgotten, stamina would read as a new player's twenty, over the bar's top; a damaged count fills the bar instead.
        new(nameof(GameManager.TiLi), 0, Plenty, RaisesLow: true, ReadsNumbers: true, Damaged: GameManager.TiLiMax),
        new(GameTestSetting.RestaurantKey, 0, Restaurant.Count - 1),
        .. GameTestSetting.MaxLevelKeys.Select(key => new StoredRange(key, 1, Restaurant.Levels + 1, Clamps: true)),
        .. GameTestSetting.GiftStageKeys.Select(key => new StoredRange(key, 1, LastGiftStage, Clamps: true)),
        new("numberStar_*", 0, MostStars, Clamps: true),
        new("*_Up", 1, UpgradeItem.MaxLevel, Clamps: true),
        new(nameof(GameTestSetting.Num_Levels_Experience), 1, LevelSetup.TrialCount + 1),
        new(nameof(GameTestSetting.tiYna_current_level), 0, LevelSetup.TrialCount),
        new(GuideProgress.SkinKey, GuideProgress.SkinPicked, GuideProgress.Finished, Clamps: true),
        new("*加载", 0, RoomPiece.SkinCount - 1),
        new("领取进度*", 0, TaskSeries.Done),
        .. Renovation,
    ];

    /// <summary>The keys that hold what they must not.</summary>
    public static IEnumerable<string> Faults() => Prefs.Keys.Concat(Prefs.UnreadableKeys).Where(key => RangeOf(key)?.Allows(key) == false);

    public static void Run()
    {
        var faults = Faults().ToList();
        foreach (var key in faults)
        {
            Log.Info($"Repairing the stored value of {key}");
            RangeOf(key)!.Repair(key);
        }

        if (faults.Select(RangeOf).Intersect(Renovation).Any())
        {
            RenovationRepair.Rebuild();
        }
    }

    private static StoredRange? RangeOf(string key) => Array.Find(Ranges, range => range.Covers(key));
}
