namespace Mossbell.Game;

/// <summary>Loads today's counts of watched videos, or starts them over on a new day.</summary>
public sealed class LoadData : Component
{
    public const string WatchedKey = "CountWatchAds";
    public const string WatchedInShopKey = "CountWatchAdsShop";

    private const string DayKey = "DayWatchAds";

    public static void CheckDayVideoAds()
    {
        // Only the day of the month is compared, so a start on the same day a month later takes the counts up again.
        // On another day the stored counts go too, or a second start on that day would bring the day before's back.
        if (StoredDates.ReadText(DayKey)?.Day != Time.Now.Day)
        {
            Prefs.DeleteKey(WatchedKey);
            Prefs.DeleteKey(WatchedInShopKey);
            StoredDates.WriteText(DayKey, Time.Now);
        }

        GameTestSetting.WatchAds = Prefs.GetInt(WatchedKey, 0);
        GameTestSetting.WatchAdsShop = Prefs.GetInt(WatchedInShopKey, 0);
    }

    protected override void OnEnable()
    {
        if (StoredDates.ReadText(DayKey) is null)
        {
            StoredDates.WriteText(DayKey, Time.Now);
        }
    }

    protected override void OnStart() => CheckDayVideoAds();
}
