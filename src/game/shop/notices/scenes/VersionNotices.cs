/*
 * Builds the notice of a new version and the thanks after an update, and attaches the components
 * that fill them. The texts that vary are not known here: ShowInfo sets those of the first notice,
 * and ThanksUpdate sets its own when it starts.
 */
namespace Mossbell.Game;

/// <summary>Lays out the two notices about versions. Both are built hidden.</summary>
public static class VersionNotices
{
    [Template("older/NewVersion")]
    private static SceneObject NewVersion()
    {
        Words news = Words.Of("VersionNotices.News");
        // The message is given no height, as its length varies; FitMessage later sizes the
        // scrolled content to the text, or to the scroller if that is taller.
        var page = Ui.Group("Page").Anchored(Side.Top).Pivoted(Side.Top).With(
            Kit.Text("Message", news, default, (600, 0), 38).Anchored(Side.Center).Aligned(Side.Left).Its(out Label message));
        var popup = Kit.Popup("NewVersion", (1100, 720), Words.Of("VersionNotices.NewVersion"), out var backdrop, out var close).Hidden().With(
            Ui.Figure("Cat", "title/cat", (-360, -110), plays: "wave"),
            Kit.Well("Well", (160, 56), (660, 400)),
            Kit.Scroller("Scroller", (160, 56), (620, 370), page, vertical: true, out var scroll),
            Ui.Group("Buttons", (0, -240)).Add(new GridLayout((390, 120))).With(
                Kit.Button("Later", Words.Of("VersionNotices.Later"), default, Tone.Choice).As(out var later),
                Kit.Button("OK", Dialog.Ok, default).As(out var ok)));
        // The heading is found by its path inside the popup, so renaming either node there would
        // leave this lookup with null.
        var title = popup.Find("Title/Text")!.Get<Label>();
        var notice = new CheckNewVersion { imgBlack = backdrop, Title = title, txtContent = message, btnOK = ok, btnLater = later, scrollContent = scroll };
        // All three buttons just close the notice and stop the music; OK starts no update here.
        foreach (var button in new[] { ok, later, close.Node })
        {
            button.OnClick(AudioManage.instance.PlayButtonClick).OnClick(notice.HideMoregame);
        }

        return popup.Add(notice);
    }

    [Template("older/ThanksForUpdating")]
    private static SceneObject Thanks()
    {
        var present = Ui.Group("Present").With(
            Kit.Rays("Rays", (-130, -10), 300),
            Kit.Icon("Gift", "gift", (-130, -10), 200),
            Kit.Counter("Reward", "coin", (170, -10), 220, out var reward));
        var dialog = new Dialog("Thanks", Words.Of("VersionNotices.Thanks"), present, "");
        return dialog.Node
            .Add(new ThanksUpdate { textContent = dialog.Message, numberReward = reward })
            .Add(new UICupcakePopupEffectHandle { imgBlack = dialog.Backdrop, btnClose = dialog.AddClose(), btnOK = dialog.AddOk() });
    }
}
