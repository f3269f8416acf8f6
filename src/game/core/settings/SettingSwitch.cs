/*
 * Pairs a switch's two images with the names of its on and off icons, and builds the captioned
 * button that holds them. The factories return the object for the scene and hand out the record,
 * which the popup keeps and calls Show on; the record itself doesn't remember whether it is on.
 */
namespace Mossbell.Game;

/// <summary>A round on/off switch of the settings or the pause popup: an icon on a coloured background.</summary>
public sealed record SettingSwitch(Image Background, Image Icon, string OnIcon, string OffIcon)
{
    public const string NotificationsKey = "OpenNotifi";

    public static SceneObject Sound(Vec at, out SettingSwitch built) => Build("Sound", at, Words.Of("SettingSwitch.Sound"), "SoundOn", "SoundOff", out built);

    public static SceneObject Music(Vec at, out SettingSwitch built) => Build("Music", at, Words.Of("SettingSwitch.Music"), "MusicOn", "MusicOff", out built);

    public static SceneObject Notifications(Vec at, out SettingSwitch built) =>
        Build("Notifications", at, Words.Of("SettingSwitch.Notices"), "ic-notification", "ic-notification-disable", out built);

    /// <summary>
    /// Without a background it loads the round picture in the Go tone for on or the Off tone for
    /// off.
    /// </summary>
    public void Show(bool isOn, Sprite? background = null)
    {
        Background.Sprite = background ?? Sprite.Load(Kit.RoundPicture(isOn ? Tone.Go : Tone.Off));
        Icon.Sprite = Sprite.Load("IconSetting/" + (isOn ? OnIcon : OffIcon));
        // Resizes after the swap, because the image would otherwise keep the size set for the icon
        // before.
        Icon.SetNativeSize();
    }

    private static SceneObject Build(string name, Vec at, Words caption, string onIcon, string offIcon, out SettingSwitch built)
    {
        // Starts with the on icon and the Go tone whatever the stored setting, so the owner must
        // call Show to make it true.
        var group = Ui.Group(name + "Switch", at).With(
            Kit.RoundButton(name, "IconSetting/" + onIcon, default, Tone.Go, 164).Its(out Image background),
            Kit.Text("Caption", "", (0, -118), (230, 52), 38).Add(new TextLanguage(caption.Chinese, caption.English, caption.Japanese)));
        // Relies on RoundButton naming its inner picture "Icon"; under another name the lookup
        // would fail here.
        built = new SettingSwitch(background, background.Node.Find("Icon")!.Get<Image>(), onIcon, offIcon);
        return group;
    }
}
