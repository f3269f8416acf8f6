namespace Mossbell.Engine;

/// <summary>The developer log.</summary>
public sealed class GameLog(IHost host)
{
    public void Info(string message) => host.WriteLog(LogLevel.Info, message);

    /// <summary>Something outside the game went wrong, and the game copes.</summary>
    public void Warning(string message) => host.WriteLog(LogLevel.Warning, message);

    public void Error(string message) => host.WriteLog(LogLevel.Error, message);

    /// <summary>A text from outside, such as an address, made fit for a line of the log: control characters become spaces, and a long one is cut.</summary>
    public static string Brief(string? text, int most = 200)
    {
        var line = string.Concat((text ?? "").Take(most).Select(letter => char.IsControl(letter) ? ' ' : letter));
        return text?.Length > most ? $"{line}… ({text.Length} characters)" : line;
    }

    internal void Missing(string kind, string name) => Error($"Missing {kind}: {name}");
}
