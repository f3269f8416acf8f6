/*
 * Shows which language is in use and moves the mark when another is pressed. Enabling it opens the
 * popup and marks the current language; closing it shrinks it away and then reopens the settings
 * through SettingControler.Instance, which must exist by then.
 */
using static Mossbell.Game.GameSupport.GameSupportTestUI;

namespace Mossbell.Game;

/// <summary>The list of languages. The device decides the language, so choosing one here only moves the mark.</summary>
public sealed class SettingLanguage : DimmedPopup
{
    public static SettingLanguage? Instance { get; private set; }

    public required Sprite sprchoose { get; init; }

    public required Sprite sprUnchoose { get; init; }

    public required Image[] LstImgButton { get; init; }

    public required SceneObject[] lstObjCheck { get; init; }

    public void ResetButton(int ID)
    {
        // Both arrays must hold at least as many entries as lstLanguage. An ID outside the list,
        // such as -1, clears the mark from every button.
        for (var i = 0; i < GameTestSetting.lstLanguage.Count; i++)
        {
            LstImgButton[i].Sprite = i == ID ? sprchoose : sprUnchoose;
            lstObjCheck[i].SetActive(i == ID);
        }
    }

    public void Close()
    {
        AudioManage.instance.PlayButtonClick();
        // Stops an animation still running on the node, so that it can't compete with the closing
        // one.
        Node.KillTweens();
        Node.ScaleThrough(timeClose15, realScale, endScale).Unscaled().Then(() =>
        {
            Node.SetActive(false);
            showSetting();
        });
    }

    public void showSetting() => SettingControler.Instance!.ShowSetting();

    protected override void OnEnable()
    {
        Instance = this;
        Node.Position = Vec.Zero;
        OpenPopup();
        // Set before ResetButton, whose loop takes its length from this list. IndexOf gives -1 for
        // a language that isn't listed, and then nothing is marked.
        GameTestSetting.lstLanguage = Terms.Languages;
        ResetButton(Terms.Languages.ToList().IndexOf(Terms.CurrentLanguage));
    }
}
