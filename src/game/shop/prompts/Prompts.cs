/*
 * Builds the prompts for coins, stamina and cans, the gem dialog, a short notice and the
 * no-connection popup. Each method lays out the pieces, hands them to the component that runs them
 * and returns the hidden root. The three shortage prompts share NotEnough and differ in their
 * component, title and icon. Most of these components open themselves when their node is
 * activated, but the gem dialog also needs its mode set and ShowWarning called.
 */
namespace Mossbell.Game;

/// <summary>Lays out the economy's small popups, for any scene. All are built hidden.</summary>
public static class Prompts
{
    private static readonly Words Yes = ("好的", "Yes", "はい");
    private static readonly Words No = ("不了", "No", "いいえ");
    private static readonly Words Ok = ("知道了", "OK", "OK");

    public static SceneObject Coins() => NotEnough("NoCoins", new GoldNotEnough(), ("金币", "Coins", "コイン"), RewardKind.Coins);

    public static SceneObject Stamina() => NotEnough("NoStamina", new TiLiNotEnough(), ("体力", "Stamina", "スタミナ"), RewardKind.Stamina);

    public static SceneObject Cans() => NotEnough("NoCans", new CanNotEnough(), ("罐头", "Cans", "缶詰"), RewardKind.Cans);

    /// <summary>
    /// Title and message start empty because ShowWarning writes them. OK stands in the middle,
    /// between No and Yes, since it is shown only when those two are hidden.
    /// </summary>
    public static SceneObject GemDialog(out WarningManage dialog)
    {
        var popup = Kit.Popup("GemDialog", (900, 620), "", out var backdrop).Hidden().With(
            Kit.Icon("Gem", "gem", (0, 130), 150),
            Kit.Icon("Heart", "heart", (84, 96), 100).Its(out Image heart),
            Kit.Text("Message", "", (0, -24), (760, 140), 42).Its(out Label message),
            Kit.Button("No", No, (-190, -180), Tone.Close).As(out var no),
            Kit.Button("Yes", Yes, (190, -180)).As(out var yes),
            Kit.Button("OK", Ok, (0, -180)).As(out var ok));
        // Relies on Kit.Popup naming its title label "Title/Text"; if that path changes, this
        // fails as the dialog is built.
        var title = popup.Find("Title/Text")!.Get<Label>();
        dialog = new WarningManage { txtTitle = title, txtWarning = message, imgBlack = backdrop, ImgHeart = heart, btnOK = ok, btnYes = yes, btnNo = no };
        yes.OnClick(dialog.btnYesClick);
        no.OnClick(dialog.btnNoClick);
        // OK only closes the dialog, just as No does.
        ok.OnClick(dialog.btnNoClick);
        return popup.Add(dialog);
    }

    /// <summary>
    /// This notice has no backdrop and no OK button, which UIWarningHandle allows for by treating
    /// both as optional.
    /// </summary>
    public static SceneObject Notice(Words text, out UIWarningHandle notice) => Kit.Card("Notice", default, (900, 190)).Hidden().With(
            Kit.Text("Message", text, (0, 4), (760, 140), 44).Its(out Label message),
            Kit.CloseButton((430, 76)).Its(out Button close))
        .Add(new UIWarningHandle { txtContent = message, btnClose = close }, out notice);

    /// <summary>
    /// Closing this popup destroys its node, so it has to be built again for the next time.
    /// </summary>
    public static SceneObject NoInternet()
    {
        Words message = ("没有网络连接，请检查后再试。", "There is no connection. Please check it and try again.", "ネットワークにつながりません。接続を確認してください。");
        return Kit.Popup("NoInternet", (900, 700), ("哎呀", "Oh dear", "あらら"), out var backdrop).Hidden().With(
                Ui.Picture("Cat", "prompts/cat/worried", (0, 120)),
                Kit.Text("Message", message, (0, -80), (780, 120), 42),
                Kit.Button("OK", Ok, (0, -220)).Its(out Button ok))
            .Add(new UINoInternetHandle { imgBlack = backdrop, btnOK = ok });
    }

    /// <summary>
    /// The prompt comes in bare, and its Panel and text_ must be set before it is activated. The
    /// number in lacking picks the icon, as in kind-{lacking}.
    /// </summary>
    private static SceneObject NotEnough(string name, NotEnoughPrompt prompt, Words title, int lacking)
    {
        prompt.Panel = Kit.Popup("Prompt", (900, 700), title, out _, out var close).With(
            Ui.Picture("Cat", "prompts/cat/worried", (-120, 110)),
            Ui.Picture("Thought", "prompts/cat/thought", (150, 160)).With(Kit.Icon("Icon", $"rewards/icons/kind-{lacking}", (22, 0), 124)),
            Kit.Text("Question", "", (0, -80), (780, 120), 44).Its(out Label question),
            Kit.Button("Yes", Yes, (0, -220)).OnClick(prompt.Yes));
        prompt.text_ = question;
        close.Clicked += prompt.Hide;
        // The prompt sits on the sheet around the panel, so Hide can shrink the panel and then
        // switch off the whole sheet, ready to be activated again.
        return Ui.Sheet(name).Hidden().With(prompt.Panel).Add(prompt);
    }
}
