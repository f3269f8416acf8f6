/*
 * Runs the settings popup: it shows the state of the three switches, stores changes, and opens the
 * language list or the store page. Sound and music state belongs to AudioManage, while the
 * notification state is read straight from Prefs. Opening the list hides this popup, and
 * SettingLanguage brings it back through Instance and ShowSetting. Coming back to the application
 * can also pay out the like reward.
 */
namespace Mossbell.Game;

/// <summary>The settings popup: three switches, the language list and the rating button.</summary>
public sealed class SettingControler : SwitchesPopup
{
    private const string RatedKey = "Rate";
    private const int LikeRewardGems = 3;

    public static SettingControler? Instance { get; private set; }

    public required SettingSwitch imgNotifi { get; init; }

    public required SceneObject btnGiftCode { get; init; }

    public required SceneObject btnRateUs { get; init; }

    public required SceneObject ObjLanguage { get; init; }

    public required SceneObject iconGemPlus { get; init; }

    /// <summary>The like page was opened, and its reward is due on return.</summary>
    public bool fbPageOpened { get; set; }

    /// <summary>
    /// A missing key counts as on, so notifications are on until the player first switches them
    /// off.
    /// </summary>
    private static bool NotificationsOn => Prefs.GetInt(SettingSwitch.NotificationsKey, 1) == 1;

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public void ShowSetting()
    {
        Node.SetActive(true);
        Node.Position = Vec.Zero;
        OpenPopup();
    }

    public void ClosedPopup()
    {
        AudioManage.instance.PlayButtonClick();
        HideSetting();
    }

    /// <summary>
    /// Closes without the click sound; ClosedPopup is the way for the close button, which adds it.
    /// </summary>
    public void HideSetting() => DismissPopup();

    public void SettingSound() => Flip(() => AudioManage.instance.SettingSound(!AudioManage.IsSoundOn));

    public void SettingMusic() => Flip(() => AudioManage.instance.SettingMusic(!AudioManage.IsMusicOn));

    public void SettingNotifi() => Flip(() => Prefs.SetInt(SettingSwitch.NotificationsKey, NotificationsOn ? 0 : 1));

    public void RateUs()
    {
        AudioManage.instance.PlayButtonClick();
        // OnEnable tests only whether this key exists, so the value is of no account. It is
        // written before the platform check, so a press counts on iOS too, where no page opens.
        Prefs.SetString(RatedKey, "OK");
        if (Device.Platform != Platform.Ios)
        {
            Web.OpenUrl("market://details?id=" + Device.AppIdentifier);
        }
    }

    public void OnSelectLanguage()
    {
        AudioManage.instance.PlayButtonClick();
        // The list is activated before this node goes off; SettingLanguage.Close later calls
        // ShowSetting to reverse both.
        ComingSoonLanguage();
        Node.SetActive(false);
    }

    public void ComingSoonLanguage() => ObjLanguage.SetActive(true);

    public void OnClickButtonGiftCode()
    {
        AudioManage.instance.PlayButtonClick();
        UIMapHandle.Instance.IfAlive()?.OnShowGiftCode();
    }

    public void OnHideGiftCodeButton() => btnGiftCode.SetActive(false);

    public void OnShowGiftCodeButton() => btnGiftCode.SetActive(true);

    public void AddReward() => GameTestSetting.UpdateCoinGemEffect(coin: 0, LikeRewardGems);

    protected override void OnCreate()
    {
        // The first living instance keeps the place and a later one destroys its own node. One
        // that has died counts as absent, so the popup of a newly loaded scene can take over.
        if (Instance.IsAlive())
        {
            Node.Destroy();
        }
        else
        {
            Instance = this;
        }
    }

    protected override void OnStart() => btnGiftCode.OnClick(OnClickButtonGiftCode);

    protected override void OnEnable()
    {
        // The gift code button is hidden again at each enable, so a caller that wants it must call
        // OnShowGiftCodeButton afterwards.
        OnHideGiftCodeButton();
        ShowSwitches();
        if (!Prefs.HasKey(RatedKey))
        {
            btnRateUs.SetActive(true);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Pays only on return, not on leaving, and only while the flag is set. Clearing the flag
        // first means that one opened page gives 3 gems once, however often the application is
        // paused later.
        if (!paused && fbPageOpened)
        {
            fbPageOpened = false;
            GameTestConstan.AddGem(LikeRewardGems, refresh: true);
            iconGemPlus.SetActive(false);
            Prefs.SetInt("isLikeFB", 1);
        }
    }

    protected override void ShowSwitches()
    {
        // Needs a living ResoureMapHandle, whose pictures replace the default backgrounds of
        // SettingSwitch.Show.
        var pictures = ResoureMapHandle.Instance!;
        btnSound.Show(AudioManage.IsSoundOn, AudioManage.IsSoundOn ? pictures.soundon : pictures.soundoff);
        btnMusic.Show(AudioManage.IsMusicOn, AudioManage.IsMusicOn ? pictures.musicon : pictures.musicoff);
        imgNotifi.Show(NotificationsOn, NotificationsOn ? pictures.spriteBGGreen : pictures.spriteBGPink);
    }
}
