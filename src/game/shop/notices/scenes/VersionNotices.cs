namespace Mossbell.Game;

/// <summary>Lays out the two notices about versions. Both are built hidden.</summary>
public static class VersionNotices
{
    private static readonly Words Ok = ("好的", "OK", "OK");

    [Template("older/NewVersion")]
    private static SceneObject NewVersion()
    {
        Words news = ("新版本出炉啦！更新后即可体验最新内容，你的进度会全部保留。",
            "A new version is fresh from the oven! Update to enjoy it. All your progress stays as it is.",
            "新しいバージョンができあがりました！アップデートしても、データはそのまま引きつがれます。");
        var page = Ui.Group("Page").Anchored(Side.Top).Pivoted(Side.Top).With(
            Kit.Text("Message", news, default, (580, 0)).Anchored(Side.Center).Aligned(Side.Left).Its(out Label message));
        var popup = Kit.Popup("NewVersion", (1100, 720), ("新版本", "New version", "新バージョン"), out var backdrop, out var close).Hidden().With(
            Ui.Figure("Cat", "title/cat", (-360, -110), plays: "wave"),
            Kit.Well("Well", (160, 56), (660, 400)),
            Kit.Scroller("Scroller", (160, 56), (620, 370), page, vertical: true, out var scroll),
            Ui.Group("Buttons", (0, -240)).Add(new GridLayout((390, 120))).With(
                Kit.Button("Later", ("以后再说", "Later", "あとで"), default, Tone.Choice).As(out var later),
                Kit.Button("OK", Ok, default).As(out var ok)));
        var title = popup.Find("Title/Text")!.Get<Label>();
        var notice = new CheckNewVersion { imgBlack = backdrop, Title = title, txtContent = message, btnOK = ok, btnLater = later, scrollContent = scroll };
        foreach (var button in new[] { ok, later, close.Node })
        {
            button.OnClick(AudioManage.instance.PlayButtonClick).OnClick(notice.HideMoregame);
        }

        return popup.Add(notice);
    }

    [Template("older/ThanksForUpdating")]
    private static SceneObject Thanks() => Kit.Popup("Thanks", (900, 760), ("感谢更新", "Thank you!", "ありがとう！"), out var backdrop, out var close).Hidden().With(
            Kit.Rays("Rays", (0, 150), 300),
            Kit.Icon("Gift", "gift", (0, 150), 190),
            Kit.Counter("Reward", "coin", (10, 0), 260, out var reward),
            Kit.Text("Message", "", (0, -116), (780, 120)).Its(out Label message),
            Kit.Button("OK", Ok, (0, -254)).Its(out Button ok))
        .Add(new ThanksUpdate { textContent = message, numberReward = reward })
        .Add(new UICupcakePopupEffectHandle { imgBlack = backdrop, btnClose = close, btnOK = ok });
}
