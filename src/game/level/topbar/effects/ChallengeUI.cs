namespace Mossbell.Game;

/// <summary>The banner at the start of a challenge level.</summary>
public sealed class ChallengeUI() : LanguageBanner(holdSeconds: 1.2f);
