namespace Mossbell.Engine;

/// <summary>How serious a log line is. An <see cref="Error"/> is a fault in the game and fails any test or playtest.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
