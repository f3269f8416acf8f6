/*
 * Builds two popups that start hidden, the settings and the language list, and connects their
 * buttons to the components that run them. Each popup's objects are built first, then its
 * component is added with references to them, and only then are the clicks attached, since they
 * call that component. The two sit side by side in one group, and SettingControler and
 * SettingLanguage hand the screen back and forth between them.
 */
namespace Mossbell.Game;

/// <summary>The map's settings popup, with its language list.</summary>
public static class SettingsPopup
{
    public static SceneObject Build(out SettingControler settings)
    {
        // Comes first because SettingControler must be given the list as ObjLanguage when it is
        // created.
        var languages = LanguageList();
        var popup = Kit.Popup("Settings", (900, 740), Words.Of("SettingsPopup.Settings"), out var backdrop, out var close).Hidden().With(
            Kit.Well("Switches", (0, 110), (780, 300)),
            SettingSwitch.Sound((-250, 140), out var sound),
            SettingSwitch.Music((0, 140), out var music),
            SettingSwitch.Notifications((250, 140), out var notifications),
            Ui.Group("Buttons", (0, -145)).Add(new GridLayout((390, 130), columns: 2)).With(
                Kit.Button("Language", Words.Of("SettingsPopup.Language"), default, Tone.Choice, (370, 116), "kit/switches/globe").As(out var language),
                Kit.Button("Rate", Words.Of("SettingsPopup.Rate"), default, Tone.Go, (370, 116), "star").Hidden().As(out var rate),
                Kit.Button("GiftCode", Words.Of("SettingsPopup.GiftCode"), default, Tone.Choice, (370, 116), "gift").As(out var giftCode)),
            Kit.Icon("LikeReward", "gem", (340, -270), 64).Hidden().As(out var likeReward),
            Kit.Text("Version", $"Mossbell Diner {Device.AppVersion}", (0, -272), (600, 44), 30));
        popup.Add(
            new SettingControler
            {
                btnSound = sound,
                btnMusic = music,
                imgNotifi = notifications,
                imgBlack = backdrop,
                btnGiftCode = giftCode,
                btnRateUs = rate,
                ObjLanguage = languages,
                iconGemPlus = likeReward,
            },
            out settings);
        // The gift code button gets no click here because SettingControler attaches it in OnStart;
        // another handler here would answer the same press twice.
        close.OnClick(settings.ClosedPopup);
        sound.Background.Node.OnClick(settings.SettingSound);
        music.Background.Node.OnClick(settings.SettingMusic);
        notifications.Background.Node.OnClick(settings.SettingNotifi);
        language.OnClick(settings.OnSelectLanguage);
        rate.OnClick(settings.RateUs);
        // The list is a sibling of the popup, not a child, because OnSelectLanguage deactivates
        // the popup's node while the list is on show.
        return Ui.Group("SettingsPopups").With(popup, languages);
    }

    private static SceneObject LanguageList()
    {
        // ToArray matters: the buttons are used several times below, and a lazy query would build
        // new ones at each pass, so pictures, marks and clicks would belong to different objects.
        // Their order is that of Terms.Languages, which makes a button's index its language's ID.
        var buttons = Terms.Languages
            .Select(language => Kit.Button(language, Terms.In(language, "LanguageName"), default, Tone.Choice, (420, 108))
                .With(Kit.Icon("Check", "check", (186, 34), 70)))
            .ToArray();
        Words note = Words.Of("SettingsPopup.Note");
        var popup = Kit.Popup("Languages", (1480, 880), Words.Of("SettingsPopup.Language"), out var backdrop, out var close).Hidden().With(
            Ui.Group("Grid", (0, 20)).Add(new GridLayout((444, 126), columns: 3)).With(buttons),
            Ui.Group("ToastPlace", (-65, -440)).With(
                Kit.Card("Toast", default, (1000, 100)).Scaled(0).Hidden().Add(new ComingSoonLanguage()).As(out var toast).With(Kit.Text("Text", note, (0, 3), (940, 70)))));
        popup.Add(
            new SettingLanguage
            {
                imgBlack = backdrop,
                sprchoose = Sprite.Load(Kit.ButtonPicture(Tone.Go)),
                sprUnchoose = Sprite.Load(Kit.ButtonPicture(Tone.Choice)),
                LstImgButton = [.. buttons.Select(button => button.Get<Image>())],
                lstObjCheck = [.. buttons.Select(button => button.Find("Check")!)],
            },
            out var list);
        close.OnClick(list.Close);
        foreach (var (index, button) in buttons.Index())
        {
            // The index ties a button to its entry in LstImgButton and lstObjCheck, so ResetButton
            // marks the one pressed. Activating the toast starts its animation, and it deactivates
            // itself at the end.
            button.OnClick(AudioManage.instance.PlayButtonClick).OnClick(() => list.ResetButton(index)).OnClick(() => toast.SetActive(true));
        }

        return popup;
    }
}
