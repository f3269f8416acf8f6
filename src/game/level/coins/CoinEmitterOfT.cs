namespace Mossbell.Game;

/// <summary>An emitter that can be reached through its type.</summary>
public abstract class CoinEmitter<T> : CoinEmitter
    where T : CoinEmitter<T>
{
    public static T? _instance { get; private set; }

    protected override void OnCreate() => _instance = (T)this;
}
