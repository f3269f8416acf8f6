namespace Mossbell.Engine;

/// <summary>The developer log.</summary>
public sealed class GameLog(IHost host)
{
    public void Info(string message) => host.WriteLog(LogLevel.Info, message);

    /// <summary>Something outside the game went wrong, and the game copes.</summary>
    public void Warning(string message) => host.WriteLog(LogLevel.Warning, message);

    public void Error(string message) => host.WriteLog(LogLevel.Error, message);

    internal void Missing(string kind, string name) => Error($"Missing {kind}: {name}");
}
