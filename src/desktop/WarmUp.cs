using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mossbell.Desktop;

/// <summary>Compiles the engine and the game on a spare core while the title shows, so that a screen's first frame doesn't have to.</summary>
internal static class WarmUp
{
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Begin(App app) => new Thread(() =>
    {
        Compile(typeof(App).Assembly);
        app.WarmUp();
        Compile(app.Game.Templates);
    })
    { Name = "Warm-up", IsBackground = true }.Start();

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
