namespace Mossbell.Playtest;

/// <summary>The title, the loading overlay, the adverts and the kit.</summary>
public static class StartShots
{
    [Shots("start")]
    public static void Title(Photographer camera)
    {
        camera.Host.Device = camera.Host.Device with { Platform = Platform.Android };
        camera.Host.Launch(player =>
        {
            player.Wait(0.8);
            camera.Take(player, "loading");
            player.WaitForScene(GameTestConstan.id_start);
            player.Wait(2.5);
            camera.Take(player, "title");
            ADIsReady.Instance.Open_();
            player.Wait(1);
            camera.Take(player, "no-advert");
            player.Tap("NoAdvert/OK");
            Scenes.Find<SaveNotices>()!.Show(SaveNotice.Lost);
            player.Wait(1);
            camera.Take(player, "save-notice");
            player.Tap("SaveNotice/OK");
            player.Tap("Play");
            player.Wait(1);
            camera.Take(player, "advert");
        });
    }

    [Shots("settings")]
    public static void SettingsAndLanguages(Photographer camera)
    {
        camera.Host.WithSave(() => MapSaves.PastTheGuide());
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            player.Tap("Buttons/Settings");
            player.Tap("Settings/Music");
            player.Wait(1);
            camera.Take(player, "popup");
            player.Tap("Settings/Language");
            player.Wait(1);
            player.Tap("Languages/Thai");
            player.Wait(1);
            camera.Take(player, "languages");
        });
    }

    [Shots("kit")]
    public static void Kit(Photographer camera) => camera.Host.Launch(player =>
    {
        player.WaitForScene(GameTestConstan.id_start);
        foreach (var (name, template) in new[] { ("parts", "kit/Parts"), ("effects", "kit/Effects"), ("older-loading", "prefab/LoadingAnimation") })
        {
            Templates.Create(template, player.Find("Canvas"));
            player.Wait(0.6);
            camera.Take(player, name);
        }
    });
}
