using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Keeps a station locked until the level that introduces it, and reveals it there.</summary>
public sealed class LockManager : Component
{
    private const int RevealSound = 15;
    private const float EffectSeconds = 2;

    public required SceneObject openEffect { get; init; }

    /// <summary>The mark that stands in for the station, if it has one.</summary>
    public SceneObject? lockIcon { get; init; }

    public int unlockLevel { get; set; }

    /// <summary>The station is part of the furniture, and is seen also while it is locked.</summary>
    public bool StaysVisible { get; init; }

    /// <summary>The part of such a station that only comes with its opening.</summary>
    public SceneObject? Tool { get; init; }

    /// <summary>The clock of a machine, which sets to work as soon as it is open.</summary>
    public ClockManage? Clock { get; init; }

    public static void PlayRevealSound() => AudioManage.instance._sound.PlayOneShot(AudioManage.instance.LstSounds[RevealSound]);

    public void Init(string key) => SetOpen(CurrentLevel >= unlockLevel && Prefs.HasKey(key));

    public void FirstOpen()
    {
        SetOpen(true);
        if (!Is_ExperienceLevel)
        {
            PlayRevealSound();
            openEffect.SetActive(true);
            Invoke(HideEffect, EffectSeconds);
        }
    }

    public void HideEffect() => openEffect.SetActive(false);

    public void Open()
    {
        lockIcon?.SetActive(false);
        Node.SetActive(true);
    }

    private void SetOpen(bool open)
    {
        lockIcon?.SetActive(!open);
        Tool?.SetActive(open);
        Node.GetOrNull<ControlPan>()?.SetLocked(!open && !Is_ExperienceLevel && !Is_ChallengeLevel);
        Node.SetActive(open || StaysVisible);
        if (open)
        {
            Clock?.Restart();
        }
    }
}
