namespace Mossbell.Game;

/// <summary>The clients of outside services. Here they are all local stand-ins, so the game sends nothing to anyone.</summary>
public static class OutsideServices
{
    public static IAdClient Adverts { get; } = new StandInAdClient();

    public static IStoreClient Store { get; } = new StandInStoreClient();

    public static IAnalyticsClient Analytics { get; } = new LogAnalytics();

    private sealed class LogAnalytics : IAnalyticsClient
    {
        public void LogEvent(string name) => Log.Info("Analytics: " + name);
    }
}
