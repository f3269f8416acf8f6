namespace Mossbell.Game;

/// <summary>A scene component that registers itself when it is created. An override of <see cref="OnCreate"/> must call the base.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>The one created last. Code that may run outside its scene asks <c>IsAlive()</c> or <c>IfAlive()</c> first.</summary>
    public static T INSTANCE { get; private set; } = null!;

    protected override void OnCreate() => INSTANCE = (T)this;
}
