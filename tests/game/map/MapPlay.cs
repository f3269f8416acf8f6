namespace Mossbell.Tests;

/// <summary>Plays on the map of a player who is past the guide.</summary>
internal static class MapPlay
{
    /// <summary>The boosters and rescue items of the kinds that gifts hold.</summary>
    public static int BoostersOwned => GameTestData.boostNeedMoreTestCus + GameTestData.boostNeedMoreTestTime + GameTestData.boostTestPatient
        + GameTestData.boostTestNoFire + GameTestData.boostTestTimer;

    public static void From(int cakeLevel, Action save, Action<Player> play, string language = "en")
    {
        using var device = new HeadlessHost(language);
        device.WithSave(() =>
        {
            MapSaves.PastTheGuide(cakeLevel);
            save();
        });
        device.Launch(player =>
        {
            player.GoToMap();
            play(player);
        });
    }
}
