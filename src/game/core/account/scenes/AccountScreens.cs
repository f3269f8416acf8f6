/*
 * Builds four screens: the notice of a login on another device, the profile header, the choice
 * between two saves and their comparison. Each builder lays out its parts, catches the labels and
 * buttons in out variables, and hands them to the component that drives the screen. Avatar,
 * ProgressCard and SaveRow make the pieces that repeat. The popups also get a
 * UICupcakePopupEffectHandle with their backdrop and buttons.
 */
namespace Mossbell.Game;

/// <summary>Lays out the screens of the cloud save, which is not in service. The popups are built hidden.</summary>
public static class AccountScreens
{
    /// <summary>
    /// Shared by the choice and the comparison, so that a save is called the same in both.
    /// </summary>
    private static readonly Words OnDevice = Words.Of("AccountScreens.OnDevice");
    private static readonly Words InCloud = Words.Of("AccountScreens.InCloud");

    /// <summary>The level stands still under this popup, and goes on when it is closed.</summary>
    [Template("older/OtherDevice")]
    public static SceneObject OtherDevice()
    {
        Words message = Words.Of("AccountScreens.Message");
        var devices = Ui.Group("Devices", (0, -20)).With(
            Kit.Icon("Here", "older/icons/phone", (-220, 0), 180).Rotated(8),
            Kit.Icon("Cloud", "older/icons/cloud", (0, 14), 210),
            Kit.Icon("There", "older/icons/phone", (220, 0), 180).Rotated(-8));
        var dialog = new Dialog("OtherDevice", Words.Of("AccountScreens.OtherDevice"), devices, message);
        var ok = dialog.AddOk();
        // This ends the pause. Nothing here starts it, so the code that shows the popup has to.
        ok.OnClick(GameTestSetting.UnPauseGame);
        return dialog.Node.Add(new WarningSynData()).Add(new UICupcakePopupEffectHandle { imgBlack = dialog.Backdrop, btnOK = ok });
    }

    [Template("older/Profile")]
    private static SceneObject Profile()
    {
        var root = Ui.Sheet("Profile");
        // The cat and the avatar overlap on the left, and so do the guest group and the member
        // text beside them. UserInfoUIController.RefreshUI shows the cat and the guest group and
        // hides the other two.
        var header = Kit.Card("Header", (0, -246), (900, 220)).Anchored(Side.Top).With(
            Ui.Figure("Cat", "title/cat", (-320, -90), plays: "wave").Scaled(0.56f).As(out var cat),
            Avatar((-320, 0), 170).As(out var avatar),
            Ui.Group("Guest").As(out var guest).With(
                Kit.Text("Name", Words.Of("AccountScreens.Name"), (-30, 46), (340, 64), 52).Aligned(Side.Left),
                Kit.Text("Note", Words.Of("AccountScreens.Note"), (-30, -36), (340, 90), 32).Aligned(Side.Left),
                Kit.Button("Login", Words.Of("AccountScreens.Login"), (286, 0), Tone.Choice, (260, 108)).As(out var login)),
            Kit.Text("Member", Words.Of("AccountScreens.Member"), (90, 0), (580, 80), 52).As(out var member));
        // The root serves as the canvas, so the prompt for a missing connection is cloned into
        // this screen.
        var profile = new UserInfoUIController
        {
            nodeNotLogin = guest,
            nodeLogined = member,
            imageAvatar = avatar,
            Figure = cat,
            prefabNoInternetConnect = Prompts.NoInternet(),
            canvas = root,
        };
        login.OnClick(profile.OnClickBtnLogin);
        return root.With(header.Add(profile).Add(new ShowFBAvatar()));
    }

    /// <summary>
    /// The cards are 540 wide and centred at -285 and 285, which leaves 30 between them and 65 to
    /// either edge of the 1240 wide popup.
    /// </summary>
    [Template("older/ChooseProgress")]
    private static SceneObject ChooseProgress() =>
        Kit.Popup("ChooseProgress", (1240, 900), Words.Of("AccountScreens.ChooseASave"), out var backdrop, out var close).Hidden().With(
                ProgressCard(UserProgressInfo.ProgressType.LOCAL, OnDevice, "phone", -285),
                ProgressCard(UserProgressInfo.ProgressType.CLOUD, InCloud, "cloud", 285))
            .Add(new UICupcakePopupEffectHandle { imgBlack = backdrop, btnClose = close });

    /// <summary>
    /// SaveGG fills its first row from the save that was put by, so the row named Earlier has to
    /// supply the labels ending in 1. Swapping the two would put the present numbers under the
    /// cloud's title. At 170 high, the rows at y 150 and -40 stand 20 apart.
    /// </summary>
    [Template("older/CompareSaves")]
    private static SceneObject CompareSaves() =>
        Kit.Popup("CompareSaves", (1400, 700), Words.Of("AccountScreens.YourSaves"), out var backdrop, out var close).Hidden().With(
                SaveRow("Earlier", InCloud, "cloud", 150, out var earlier),
                SaveRow("Present", OnDevice, "phone", -40, out var present),
                Kit.Button("OK", Dialog.Ok, (0, -226)).Its(out Button ok))
            .Add(new SaveGG
            {
                numLevel1 = earlier.Level,
                numCoin1 = earlier.Coins,
                numGem1 = earlier.Gems,
                numLevel2 = present.Level,
                numCoin2 = present.Coins,
                numGem2 = present.Gems,
            })
            .Add(new UICupcakePopupEffectHandle { imgBlack = backdrop, btnClose = close, btnOK = ok });

    /// <summary>
    /// UserProgressInfo looks for the RemoteImage on the avatar's own object, so it has to be added
    /// here and not to a parent.
    /// </summary>
    private static SceneObject Avatar(Vec at, float size) => Kit.Icon("Avatar", "older/icons/guest", at, size).Add(new RemoteImage());

    private static SceneObject ProgressCard(UserProgressInfo.ProgressType type, Words name, string icon, float x)
    {
        // The counters and the saved line have no values yet; UserProgressInfo.UpdateUIInfo writes
        // them.
        var card = Kit.Well($"{type}", (x, -24), (540, 740)).With(
            Avatar((-150, 260), 160).Its(out Image avatar),
            Kit.Icon("Kind", "older/icons/" + icon, (-84, 200), 84),
            Kit.Text("Name", name, (104, 260), (290, 120), 46),
            Kit.Counter("Level", "star", (14, 100), 380, out var level),
            Kit.Counter("Coins", "coin", (14, 0), 380, out var coins),
            Kit.Counter("Gems", "gem", (14, -100), 380, out var gems),
            Kit.Text("Saved", "", (0, -184), (480, 50), 32).Its(out Label saved),
            Kit.Button("Choose", Words.Of("AccountScreens.Choose"), (0, -286)).Its(out Button choose));
        var info = new UserProgressInfo
        {
            type = type,
            avatar = avatar,
            lbGem = gems,
            lbCoin = coins,
            lbLevelMax = level,
            lbLastTimeActive = saved,
            btnChoice = choose,
        };
        // The click sound is bound now and not at the press, so AudioManage.instance must exist
        // before a card is built. The sound is attached ahead of the choice.
        choose.Node.OnClick(AudioManage.instance.PlayButtonClick).OnClick(info.clickChoiceProgress);
        return card.Add(info);
    }

    private static SceneObject SaveRow(string name, Words title, string icon, float y, out (Label Level, Label Coins, Label Gems) values)
    {
        // From left to right the counters span -235 to 55, 105 to 355 and 405 to 615, so there is
        // 50 between them and 25 to the edge of the row at 640. Widening one means moving its
        // neighbours.
        var row = Kit.Well(name, (0, y), (1280, 170)).With(
            Kit.Icon("Kind", "older/icons/" + icon, (-556, 0), 120),
            Kit.Text("Name", title, (-390, 0), (200, 120), 38),
            Kit.Counter("Level", "star", (-90, 0), 290, out var level),
            Kit.Counter("Coins", "coin", (230, 0), 250, out var coins),
            Kit.Counter("Gems", "gem", (510, 0), 210, out var gems));
        // The three labels have the same type, so their order here must match the names in the
        // tuple, or SaveGG would write coins into the gem counter.
        values = (level, coins, gems);
        return row;
    }
}
