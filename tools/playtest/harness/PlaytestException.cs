namespace Mossbell.Playtest;

/// <summary>The game logged an error, or a player could not do what it set out to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
