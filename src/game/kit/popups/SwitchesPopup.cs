namespace Mossbell.Game;

/// <summary>A popup with the sound and music switches, which shows every switch again after each flip.</summary>
public abstract class SwitchesPopup : DimmedPopup
{
    public required SettingSwitch btnSound { get; init; }

    public required SettingSwitch btnMusic { get; init; }

    /// <summary>Shows each switch as its setting now stands.</summary>
    protected abstract void ShowSwitches();

    /// <summary>Clicks, changes one setting and shows the switches again.</summary>
    protected virtual void Flip(Action change)
    {
        AudioManage.instance.PlayButtonClick();
        change();
        ShowSwitches();
    }
}
