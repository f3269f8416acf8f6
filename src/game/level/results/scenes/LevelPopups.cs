/*
 * Assembles the level's popups under one sheet and connects their buttons to the components that
 * answer them. Build creates the rescue offers and the win popup, then the two question dialogs,
 * then the lost and pause popups that refer to those dialogs, and last the shop and the notices.
 * The components come back in Handles, so the hub can open them without searching the scene.
 */
namespace Mossbell.Game;

/// <summary>Builds the popups that interrupt or end a level, and hands out those that its hub reaches.</summary>
public static class LevelPopups
{
    public static SceneObject Build(out Handles handles)
    {
        var popups = Ui.Sheet("Results").Sorted("Popup").Add(new ResoureMapHandle()).With(
            OfferPopups.Customers(out var customers),
            OfferPopups.Seconds(out var seconds),
            OfferPopups.SecondChance(out var chance),
            WinPopup.Build(out var win));
        // The dialogs come first because Lost and Pause take them as their _warning, which is a
        // required property of PauseGameControll.
        var (noStamina, leave) = (NoStamina(), LeaveConfirm());
        var (lost, pause) = (Lost(noStamina), Pause(leave));
        var shops = ShopWindow.Build(out var shop, out var videoOffer);
        // LevelHold goes on the shop's two popups, the video offer and the reward, and not on the
        // shop's own window.
        videoOffer.Node.Add(new LevelHold());
        shop.PopupRewardIAP.Add(new LevelHold());
        popups.With(TestModeMark());
        popups.With(AccountScreens.OtherDevice().Its(out WarningSynData otherDevice));
        popups.With(lost.Node, noStamina.Node, pause.Node, leave.Node, shops, Prompts.Coins().As(out var noCoins));
        handles = new Handles(customers, seconds, chance, win, lost, pause, shop, videoOffer, otherDevice, noCoins);
        return popups;
    }

    /// <summary>
    /// TestModel switches this mark off at start unless the test mode is on.
    /// </summary>
    private static SceneObject TestModeMark() =>
        Kit.Outlined("TestMode", Words.Of("LevelPopups.TestMode"), (-150, -170), (260, 56), 38).Anchored(Side.TopRight).Tinted(Palette.Gold).Add(new TestModel());

    /// <summary>
    /// Returns the component, not the scene object; Build reaches the object through lost.Node. The
    /// sigh's label starts empty and is handed to GameLost along with the replay window.
    /// </summary>
    private static GameLost Lost(PopupPause noStamina)
    {
        Ui.Group("GameLost").Hidden().With(
                Kit.Backdrop(out var backdrop),
                Ui.Group("Scenery").With(
                    Ui.Figure("Heroine", "people/heroine", (-680, -460), plays: "sigh").Scaled(0.9f),
                    Kit.Bubble("Sigh", (-690, 320), (440, 150)).With(
                        Kit.Text("Text", "", (0, 4), (400, 120), 42).Its(out Label sigh)),
                    Ui.Picture("Cake", "results/popups/cake-dropped", (680, -360)).Scaled(1.2f),
                    Kit.Outlined("Verdict", Words.Of("LevelPopups.Verdict"), (680, -190), (440, 100), 72).Rotated(5)),
                LevelStartWindow.ForReplay(out var window))
            .Add(new GameLost { imgBlack = backdrop, _warning = noStamina, Window = window, Sigh = sigh }, out var lost);
        return lost;
    }

    /// <summary>
    /// Builds the popup hidden, with three switches and two ways out. The parts are created first
    /// because the component needs them, and the clicks are wired last because their handlers
    /// belong to the component.
    /// </summary>
    private static PauseGameControll Pause(PopupPause leave)
    {
        Kit.Popup("Paused", (880, 760), Words.Of("LevelPopups.Paused"), out var backdrop, out var close).Hidden().With(
                Ui.Picture("Cat", Kit.NappingCat, (0, 190)),
                SettingSwitch.Sound((-240, -10), out var sound).Scaled(0.85f),
                SettingSwitch.Music((0, -10), out var music).Scaled(0.85f),
                SettingSwitch.Notifications((240, -10), out var notifications).Scaled(0.85f),
                Kit.Button("Map", Words.Of("LevelPopups.Back"), (-200, -256), Tone.Choice, icon: "home").As(out var map),
                Kit.Button("Continue", Words.Of("LevelPopups.Continue"), (185, -256), size: (380, 116), icon: "play").As(out var resume))
            .Add(new PauseGameControll { imgBlack = backdrop, _warning = leave, btnSound = sound, btnMusic = music, NotificationsSwitch = notifications }, out var pause);
        // A tap on a switch's background goes to the component, which changes its own state and
        // redraws the switches.
        sound.Background.Node.OnClick(pause.SettingSound);
        music.Background.Node.OnClick(pause.SettingMusic);
        notifications.Background.Node.OnClick(pause.SettingNoti);
        map.OnClick(pause.ClickBackMap);
        resume.OnClick(pause.ContinusGame);
        // The corner cross resumes the level just as the Continue button does; leaving takes the
        // Map button and a yes.
        close.OnClick(pause.ContinusGame);
        return pause;
    }

    private static PopupPause LeaveConfirm()
    {
        Words question = Words.Of("LevelPopups.LeaveQuestion");
        // The title is left empty because ShowWarning writes the level's name into it, through the
        // label passed as txtLevel below.
        var dialog = new Dialog("Leave", "", Kit.Icon("Heroine", "people/heroine/head-surprised", default, 250), question);
        dialog.Node.Add(new PopupPause { imgBlack = dialog.Backdrop, txtLevel = dialog.Title }, out var confirm);
        // Leaving throws the level away, so it takes the colour of a warning and staying the inviting one.
        var yes = dialog.AddButton("Yes", Words.Of("LevelPopups.Yes"), Dialog.Left, Tone.Close);
        var no = dialog.AddButton("No", Words.Of("LevelPopups.No"), Dialog.Right);
        yes.OnClick(confirm.btnYes);
        no.OnClick(confirm.btnNo);
        return confirm;
    }

    /// <summary>
    /// Uses the same component as LeaveConfirm but binds the Lost handlers: yes leads to the gem
    /// shop, no back to the map.
    /// </summary>
    private static PopupPause NoStamina()
    {
        Words question = Words.Of("LevelPopups.StaminaQuestion");
        var dialog = new Dialog("NoStamina", Words.Of("LevelPopups.NoStamina"), Ui.Icon("Bolt", "results/offers/stamina", default, (240, 240)), question);
        // Without txtLevel, ShowWarning leaves this dialog's own title in place.
        dialog.Node.Add(new PopupPause { imgBlack = dialog.Backdrop }, out var confirm);
        var (yes, no) = dialog.AddYesAndNo();
        yes.OnClick(confirm.btnYesLost);
        no.OnClick(confirm.btnNoLost);
        return confirm;
    }

    /// <summary>
    /// What the hub gets to hold. The leave and stamina dialogs are missing here because the pause
    /// and lost popups hold them as _warning. NoCoins is a plain scene object, unlike the
    /// components beside it.
    /// </summary>
    public sealed record Handles(
        NeedBuyCus Customers,
        NeedBuyTimes Seconds,
        UIChanceHandle Chance,
        GameWin Win,
        GameLost Lost,
        PauseGameControll Pause,
        ShopController Shop,
        WarningAds VideoOffer,
        WarningSynData OtherDevice,
        SceneObject NoCoins);
}
