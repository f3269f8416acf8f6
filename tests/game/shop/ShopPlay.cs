namespace Mossbell.Tests;

/// <summary>The steps that the tests of the shop, the wheel and the offers share.</summary>
internal static class ShopPlay
{
    public static HeadlessHost Device(Platform platform = Platform.Desktop, bool hasVideos = true, Action? save = null)
    {
        var device = new HeadlessHost(platform: platform);
        device.WriteSettings(("advertFill", hasVideos ? "card" : "none"));
        device.WithSave(() =>
        {
            MapSaves.PastTheGuide(cakeLevel: 30);
            save?.Invoke();
        });
        return device;
    }

    public static void OnTheMap(this HeadlessHost device, Action<Player> play) => device.Launch(player =>
    {
        player.GoToMap();
        player.Wait(1);
        play(player);
    });

    /// <summary>Taps a control that plays a phone's video, and closes the video.</summary>
    public static void Watch(this Player player, string control, bool toTheEnd = true)
    {
        player.Tap(control);
        player.Wait(toTheEnd ? AdvertCard.RewardSeconds + 0.2 : 1);
        player.Open("Advert/Close");
    }

    public static void Buy(this Player player, string pack)
    {
        player.Tap($"{pack}/Buy");
        player.Tap("Store/Confirm");
        player.Open("Gift/Claim");
    }
}
