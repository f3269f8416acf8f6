/*
 * Tells the player that no video is available, as AdService.OfferVideo does when none is loaded.
 * Instance builds the popup from its template on first use, Open_ shows it, and both of its
 * buttons lead to Hide_.
 */
namespace Mossbell.Game;

/// <summary>The popup that says that no advert could be loaded. It is made in whichever scene first needs it.</summary>
public sealed class ADIsReady : Component
{
    private const string TemplatePath = "prefab/无法加载广告";

    private static ADIsReady? instance;

    /// <summary>
    /// IfAlive drops a popup that was destroyed, so a new one is made under the current scene's
    /// Canvas, which must exist.
    /// </summary>
    public static ADIsReady Instance => instance = instance.IfAlive() ?? Templates.Create(TemplatePath, Scenes.Find("Canvas")!).Get<ADIsReady>();

    private SceneObject Panel => Node[0];

    public void Open_()
    {
        Node.SetActive(true);
        PopupMotion.PopIn(Panel, 0.5f);
    }

    /// <summary>
    /// The node is deactivated only after the pop-out, as it holds the panel being animated.
    /// </summary>
    public void Hide_() => PopupMotion.PopOut(Panel, 0.2f, () => Node.SetActive(false));

    [Template(TemplatePath)]
    private static SceneObject Build()
    {
        var popup = new ADIsReady();
        void Close()
        {
            AudioManage.instance.PlayButtonClick();
            popup.Hide_();
        }

        Words message = Words.Of("ADIsReady.Message");
        var dialog = new Dialog("NoAdvert", Dialog.OhDear, Dialog.WorriedCat().With(Kit.Icon("Video", "video", (150, -60), 120)), message);
        dialog.AddOk().OnClick(Close);
        dialog.AddClose().OnClick(Close);
        return Ui.Sheet("无法加载广告").Sorted("Popup", 100).Add(popup).Hidden().With(dialog.Shown());
    }
}
