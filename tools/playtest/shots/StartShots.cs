/*
 * Photographs the start scene, the settings and the kit templates by driving a launched game
 * through a player. Each tour is a separate method marked with its own Shots name, and prepares
 * the host before Launch, then works inside the callback. There the order matters: a tour reaches
 * a scene, opens something, photographs it and, where the next picture needs a clear view, taps it
 * away.
 */
namespace Mossbell.Playtest;

/// <summary>The title, the loading overlay, the adverts and the kit.</summary>
public static class StartShots
{
    [Shots("start")]
    public static void Title(Photographer camera)
    {
        // Set before Launch so that the game starts with this platform; the other device settings
        // are carried over by the copy.
        camera.Host.Device = camera.Host.Device with { Platform = Platform.Android };
        camera.Host.Launch(player =>
        {
            camera.Take(player, "loading", 0.8);
            player.WaitForScene(GameTestConstan.id_start);
            camera.Take(player, "title", 2.5);
            ADIsReady.Instance.Open_();
            camera.Take(player, "no-advert", 1);
            player.Tap("NoAdvert/OK");
            // A kept file is named by its whole path, as long as a player's may be.
            var kept = "/home/a-player-with-a-long-name/.local/share/MossbellDiner/prefs.db.";
            // The last two notices take a path as their subject, the kept name ending in a dot
            // that the suffix completes, as in prefs.db.replaced-1; the others pass an empty one.
            foreach (var (notice, name, subject) in new[]
            {
                (SaveNotice.Lost, "save-notice", ""), (SaveNotice.Held, "save-held", ""), (SaveNotice.Newer, "save-newer", ""),
                (SaveNotice.UnsavedAtClose, "save-unsaved", ""), (SaveNotice.Denied, "save-denied", ""),
                (SaveNotice.UnsavedWhileHeld, "save-unsaved-held", ""), (SaveNotice.UnsavedWhileDenied, "save-unsaved-denied", ""),
                (SaveNotice.Replaced, "save-replaced", kept + "replaced-1"), (SaveNotice.JournalUndone, "save-journal", kept + "as-found-1"),
            })
            {
                // Shown directly, so no save has to be damaged or locked to get the picture.
                Scenes.Find<SaveNotices>()!.Show(notice, subject);
                camera.Take(player, name, 1);
                player.Tap("SaveNotice/OK");
            }

            camera.Take(player, "advert", 1, "Play");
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
            camera.Take(player, "popup", 1, "Settings/Music");
            player.Tap("Settings/Language");
            player.Wait(1);
            camera.Take(player, "languages", 1, "Languages/Thai");
        });
    }

    [Shots("kit")]
    public static void Kit(Photographer camera) => camera.Host.Launch(player =>
    {
        player.WaitForScene(GameTestConstan.id_start);
        // Nothing here removes a template after its picture, so the order of this list decides
        // what is already on the canvas.
        foreach (var (name, template) in new[] { ("parts", "kit/Parts"), ("effects", "kit/Effects"), ("older-loading", "prefab/LoadingAnimation") })
        {
            Templates.Create(template, player.Find("Canvas"));
            camera.Take(player, name, 0.6);
        }
    });
}
