namespace Mossbell.Engine;

/// <summary>A reason why the game can't start, worded in one line for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Which reason it is, so that the game can say it in the player's language.</summary>
    public StartupRefusal Reason { get; init; }

    /// <summary>The folder or file that the reason names.</summary>
    public string Subject { get; init; } = "";

    /// <summary>What the system said, where it said anything.</summary>
    public string Detail => InnerException?.Message ?? "";
}

/// <summary>The reasons why the game can't start.</summary>
public enum StartupRefusal
{
    /// <summary>One that only the message words.</summary>
    Other,
    SecondGame,
    FolderUnusable,
    SaveHeld,
    SaveUnreadable,
    ContentMissing,
    DatabaseMissing,
    DatabaseNotCopied,

    /// <summary>A file of the game's own is missing, cut short or unreadable.</summary>
    InstallDamaged,
}
