/*
 * Builds each band hidden, with its lettering in three languages side by side in the tree, and
 * hands out the component that was added to it so that the level's hub can hold it.
 */
namespace Mossbell.Game;

/// <summary>The bands that cross the screen when the time is up and when a challenge begins.</summary>
public static class Banners
{
    public static SceneObject TimeUp(out TimeUpUI banner) => Band("TimeUp", TopBar.TimeUp, "clock").Add(new TimeUpUI(), out banner);

    public static SceneObject Challenge(out ChallengeUI banner) =>
        Band("Challenge", Words.Of("Banners.Challenge"), "flame").Add(new ChallengeUI(), out banner);

    /// <summary>
    /// The band stretches over its parent's width and is 260 high. The groups' names tell the
    /// languages apart, so keep them in step with the texts.
    /// </summary>
    private static SceneObject Band(string name, Words text, string icon) =>
        Ui.Wash(name, Palette.Ink.Faded(0.6f)).Set(band => (band.Stretch, band.Size) = ((1, 0), (0, 260))).Sorted("Player", 10).Hidden().With(
            Lettering("English", text.English, icon),
            Lettering("Chinese", text.Chinese, icon),
            Lettering("Japanese", text.Japanese, icon));

    private static SceneObject Lettering(string name, string text, string icon) => Ui.Group(name).With(
        Kit.Icon("Left", icon, (-540, 0), 170).Rotated(10),
        Kit.Outlined("Text", text, (0, 4), (880, 200), 136).Tinted(Palette.Gold),
        Kit.Icon("Right", icon, (540, 0), 170).Rotated(-10));
}
