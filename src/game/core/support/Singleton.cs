namespace Mossbell.Game;

/// <summary>A component of which there is one: found in the scene, or else made on first use and kept for the whole run.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock m_Lock = new();
    private static T? m_Instance;
    private static bool m_ShuttingDown;

    /// <summary>Null only once the app has begun to quit.</summary>
    public static T Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null!;
            }

            lock (m_Lock)
            {
                return m_Instance = m_Instance.IfAlive() ?? Scenes.Find<T>() ?? CreatePersistent();
            }
        }
    }

    protected override void OnApplicationQuit() => m_ShuttingDown = true;

    private static T CreatePersistent()
    {
        Scenes.Keep(Ui.Group($"{typeof(T).FullName} (Singleton)").Add(new T(), out var created));
        return created;
    }
}
