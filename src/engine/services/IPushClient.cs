namespace Mossbell.Engine;

/// <summary>A service that delivers push notifications.</summary>
public interface IPushClient
{
    /// <summary>Names the one callback that gets each notification received while the game runs.</summary>
    void SetReceiver(Action<Notification> receive);
}
