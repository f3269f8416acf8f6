namespace Mossbell.Game;

/// <summary>The movement and sounds that the small reward popups share.</summary>
public static class RewardMotion
{
    private const float StepSeconds = 0.2f;
    private const int Chime = 16;

    /// <summary>Rises, swells and settles.</summary>
    public static Tween Rise(SceneObject reward, float y, float swell) => reward.Sequence(
        () => reward.MoveYTo(y, StepSeconds),
        () => reward.ScaleTo(swell, StepSeconds),
        () => reward.ScaleTo(1, StepSeconds));

    public static void PlayChime() => AudioManage.instance.AudioClick(AudioManage.instance.LstSounds[Chime]);

    public static void PlayClaim()
    {
        AudioManage.instance.PlayButtonClick();
        PlayChime();
    }
}
