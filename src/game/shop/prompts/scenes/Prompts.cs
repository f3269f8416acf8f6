/*
 * Builds hidden popups by pairing a laid-out dialog with the component that runs it. The three
 * shortage prompts share one builder and differ in component, title and the reward number that
 * picks the icon. In each builder the controls come first, then the component receives references
 * to them, and it is added to the node as the last step, when those references are set.
 */
namespace Mossbell.Game;

/// <summary>Lays out the economy's small popups, for any scene. All are built hidden.</summary>
public static class Prompts
{
    public const string NoticePath = "Prefab/Notice";
    public const string NoInternetPath = "Prefab/NoInternet";

    public static SceneObject Coins() => NotEnough("NoCoins", new GoldNotEnough(), Words.Of("Prompts.Coins"), RewardKind.Coins);

    public static SceneObject Stamina() => NotEnough("NoStamina", new TiLiNotEnough(), Words.Of("Prompts.Stamina"), RewardKind.Stamina);

    public static SceneObject Cans() => NotEnough("NoCans", new CanNotEnough(), Words.Of("Prompts.Cans"), RewardKind.Cans);

    public static SceneObject GemDialog(out WarningManage warning)
    {
        var picture = Kit.Icon("Gem", "gem", default, 200).With(Kit.Icon("Heart", "heart", (110, -46), 130).Its(out Image heart));
        var dialog = new Dialog("GemDialog", "", picture, "");
        var ((yes, no), ok) = (dialog.AddYesAndNo(), dialog.AddOk());
        warning = new WarningManage
        {
            txtTitle = dialog.Title,
            txtWarning = dialog.Message,
            imgBlack = dialog.Backdrop,
            ImgHeart = heart,
            btnOK = ok.Node,
            btnYes = yes.Node,
            btnNo = no.Node,
        };
        yes.OnClick(warning.btnYesClick);
        no.OnClick(warning.btnNoClick);
        // OK shares its handler with No, so a change to btnNoClick alters both the one-button and
        // the two-button form of the dialog.
        ok.OnClick(warning.btnNoClick);
        return dialog.Node.Add(warning);
    }

    [Template(NoticePath)]
    private static SceneObject Notice() => Kit.Card("Notice", default, (900, 190)).Hidden().With(
            Kit.Icon("Icon", "lock", (-350, 4), 120),
            Kit.Text("Message", Words.Of("Prompts.Message"), (50, 4), (660, 140), 48).Its(out Label message),
            Kit.CloseButton((430, 76)).Its(out Button close))
        .Add(new UIWarningHandle { txtContent = message, btnClose = close });

    [Template(NoInternetPath)]
    public static SceneObject NoInternet()
    {
        Words message = Words.Of("Prompts.NoConnection");
        var dialog = new Dialog("NoInternet", Dialog.OhDear, Dialog.WorriedCat(), message);
        return dialog.Node.Add(new UINoInternetHandle { imgBlack = dialog.Backdrop, btnOK = dialog.AddOk() });
    }

    /// <summary>
    /// The lacking kind goes straight into the sprite path: stamina, which is 7, loads
    /// rewards/icons/kind-7. A new shortage prompt therefore needs an icon under its reward number.
    /// </summary>
    private static SceneObject NotEnough(string name, NotEnoughPrompt prompt, Words title, int lacking)
    {
        var longing = Ui.Group("Longing").With(
            Dialog.WorriedCat().At((-120, -10)),
            Ui.Picture("Thought", "prompts/cat/thought", (150, 24)).With(Kit.Icon("Icon", $"rewards/icons/kind-{lacking}", (22, 0), 124)));
        var dialog = new Dialog("Prompt", title, longing, "");
        (prompt.Panel, prompt.text_) = (dialog.Node, dialog.Message);
        dialog.AddButton("Yes", Dialog.Yes, Dialog.Middle).OnClick(prompt.Yes);
        dialog.AddClose().OnClick(prompt.Hide);
        // Two levels of visibility: the sheet starts hidden while the dialog inside is already
        // shown, so activating the sheet reveals both. The prompt sits on the sheet, but its Panel
        // is the inner dialog.
        return Ui.Sheet(name).Hidden().With(dialog.Shown()).Add(prompt);
    }
}
