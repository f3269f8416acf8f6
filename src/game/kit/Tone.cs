namespace Mossbell.Game;

/// <summary>What a button's colour tells: green goes on, orange is a choice, blue plays a video, red closes, grey is off.</summary>
public enum Tone
{
    Go,
    Choice,
    Video,
    Close,
    Off,
}
