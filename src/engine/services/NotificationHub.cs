/*
 * Keeps one list of callbacks, at most one for each pair of observer and name, which Post calls in
 * the order they were added.
 */
namespace Mossbell.Engine;

/// <summary>Carries named notifications to the components that observe them, for as long as those live.</summary>
public sealed class NotificationHub
{
    private readonly List<(Component Observer, string Name, Action<Notification> Receive)> _observers = [];

    public void AddObserver(Component observer, string name, Action<Notification> receive)
    {
        RemoveObserver(observer, name);
        _observers.Add((observer, name, receive));
    }

    /// <summary>
    /// Entries of destroyed observers go too, whatever their name, so adding an observer also
    /// clears out dead ones.
    /// </summary>
    public void RemoveObserver(Component observer, string name) =>
        _observers.RemoveAll(entry => entry.Observer.IsDestroyed || (entry.Observer == observer && entry.Name == name));

    public void Post(string name, IReadOnlyDictionary<string, object>? data = null)
    {
        var notification = new Notification(name, data ?? new Dictionary<string, object>());
        // FindAll makes a new list, so a callback may add or remove observers during the loop.
        foreach (var entry in _observers.FindAll(entry => entry.Name == name && entry.Observer.IsAlive()))
        {
            App.Guard(notification, entry.Receive);
        }
    }
}
