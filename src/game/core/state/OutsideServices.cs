namespace Mossbell.Game;

/// <summary>The clients of outside services. Here they are all local stand-ins, so the game sends nothing to anyone.</summary>
public static class OutsideServices
{
    public static IAdClient Adverts { get; } = new StandInAdClient();

    public static IStoreClient Store { get; } = new StandInStoreClient();

    public static IAnalyticsClient Analytics { get; } = new LogAnalytics();

    public static IPushClient Push { get; } = new SilentPush();

    private sealed class SilentPush : IPushClient
    {
        public void SetReceiver(Action<Notification> receive)
        {
            // No server knows this device, so nothing ever arrives.
        }
    }

    private sealed class LogAnalytics : IAnalyticsClient
    {
        public void LogEvent(string name) => Log.Info("Analytics: " + name);
    }
}
