namespace Mossbell.Engine;

/// <summary>A scene object or a component: something that can still be referred to after it was destroyed.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
