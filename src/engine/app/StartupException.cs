namespace Mossbell.Engine;

/// <summary>A reason why the game can't start, worded in one line for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
