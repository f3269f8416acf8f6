namespace Mossbell.Playtest;

/// <summary>How quick a bot is: the seconds that it takes to notice a change, and the least between two taps.</summary>
public sealed record Skill(string Name, double Reaction, double TapInterval)
{
    public static Skill Steady { get; } = new("steady", 0.6, 0.45);

    public static Skill Expert { get; } = new("expert", 0.25, 0.2);

    /// <summary>Never cooks. It only follows a tutorial and declines offers, so that the level ends.</summary>
    public static Skill Idle { get; } = new("idle", 0.6, 0.45) { Cooks = false };

    public static Skill[] All { get; } = [Steady, Expert, Idle];

    public bool Cooks { get; private init; } = true;
}
