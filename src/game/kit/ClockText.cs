namespace Mossbell.Game;

/// <summary>The ways in which a number of seconds is written on a timer.</summary>
public static class ClockText
{
    /// <summary>"1:05", for a level's clock.</summary>
    public static string Short(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>"01:05".</summary>
    public static string Minutes(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>"48:01:05": days count as hours.</summary>
    public static string Hours(long seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>With the hours only while there are any.</summary>
    public static string Countdown(int seconds) => seconds < 3600 ? Minutes(seconds) : Hours(seconds);
}
