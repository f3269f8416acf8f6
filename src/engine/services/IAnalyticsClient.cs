namespace Mossbell.Engine;

/// <summary>A service that counts named events.</summary>
public interface IAnalyticsClient
{
    void LogEvent(string name);
}
