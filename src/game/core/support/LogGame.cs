namespace Mossbell.Game;

/// <summary>An error log that can be switched off.</summary>
public static class LogGame
{
    public static bool isLog = true;

    public static void LogErrorDebug(string content)
    {
        if (isLog)
        {
            Log.Error(content);
        }
    }
}
