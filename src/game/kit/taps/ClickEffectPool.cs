/*
 * Holds idle bursts in a queue that Collect fills and GetFree empties. A burst that is taken out
 * belongs to the caller until it is collected again.
 */
namespace Mossbell.Game;

/// <summary>Idle bursts, first in and first out.</summary>
public sealed class ClickEffectPool
{
    private readonly Queue<SceneObject> _reusePool = [];

    /// <summary>
    /// Null means that the pool is empty: ClickEffect then clones its template, and Drain ends its
    /// loop.
    /// </summary>
    public SceneObject? GetFree() => _reusePool.TryDequeue(out var burst) ? burst : null;

    public void Collect(SceneObject effectGO) => _reusePool.Enqueue(effectGO);

    public int PoolCount() => _reusePool.Count;

    public void Drain()
    {
        while (GetFree() is { } burst)
        {
            burst.Destroy();
        }
    }
}
