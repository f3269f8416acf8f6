namespace Mossbell.Game;

/// <summary>What a quick offer gives for a video: unlimited stamina, or coins.</summary>
public enum LookAdType
{
    tili,
    gold,
}
