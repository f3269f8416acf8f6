namespace Mossbell.Game;

/// <summary>The banner at the end of a level's time.</summary>
public sealed class TimeUpUI() : LanguageBanner(holdSeconds: 1.5f);
