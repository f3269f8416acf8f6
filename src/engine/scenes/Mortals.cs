using System.Diagnostics.CodeAnalysis;

namespace Mossbell.Engine;

/// <summary>Lets a destroyed object or component test as absent.</summary>
public static class Mortals
{
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };

    /// <summary>Null for a destroyed one, as in <c>TopBar.Instance.IfAlive()?.Refresh()</c>.</summary>
    public static T? IfAlive<T>(this T? mortal)
        where T : class, IMortal => mortal.IsAlive() ? mortal : null;
}
