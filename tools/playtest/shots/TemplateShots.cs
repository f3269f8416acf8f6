/*
 * Photographs ready-made templates by creating them directly on the map's canvas. The two prompts
 * come first, each closed before the next, then the smaller pieces are laid out together on one
 * sheet for a single picture.
 */
namespace Mossbell.Playtest;

/// <summary>The small ready-made objects that no screen of the game opens.</summary>
public static class TemplateShots
{
    [Shots("templates")]
    public static void Tour(Photographer camera)
    {
        camera.Host.WithSave(() => MapSaves.PastTheGuide());
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            var canvas = player.Find("Canvas");
            foreach (var (name, path, close) in new[] { ("no-internet", Prompts.NoInternetPath, "OK"), ("notice", Prompts.NoticePath, "Close") })
            {
                var popup = Templates.Create(path, canvas);
                popup.SetActive(true);
                camera.Take(player, name, 1);
                player.Tap($"{popup.Name}/{close}");
                // The next prompt goes on the same canvas, so this one must be out of sight first.
                player.WaitUntil(() => !player.Sees(popup.Name));
            }

            canvas.With(Ui.Wash("Sheet", Palette.Wall).Blocking().As(out var sheet));
            for (var kind = TYPE_BOOST.NO_BURNT; kind <= TYPE_BOOST.COOK_FAST; kind++)
            {
                // Places the kinds 200 apart around the middle: value 2 lands at x = -100 and
                // value 3 at x = 100.
                Templates.Create(itemBoost.TemplateFolder + kind, sheet).At((((int)kind - 2.5f) * 200, 360));
            }

            Templates.Create(Leaderboard.RowPath, sheet).At((0, 100)).Get<ItemLeader>().AssignValues("Ginger", "212", "1", Sprite.Load("kit/icons/customer"));
            // The tap comes before the picture, which therefore shows the piece as the tap leaves
            // it.
            player.Tap(Templates.Create(Leaderboard.AchievementsPath, sheet).At((0, -100)));
            Templates.Create(RewardGemAchi.TemplatePath, sheet).At((640, -200));
            camera.Take(player, "pieces", 0.4);
        });
    }
}
