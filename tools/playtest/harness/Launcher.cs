using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

namespace Mossbell.Playtest;

/// <summary>
/// Starts the game on a headless device, plays, and quits. The game keeps its state in statics, so each launch
/// loads the game anew and runs the caller's code against that copy. Captured variables travel in, and come back out.
/// </summary>
public static class Launcher
{
    /// <summary>Launches with the first scene open.</summary>
    public static void Launch(this HeadlessHost device, Action<Player> play) => RunFresh(device, Play, play);

    /// <summary>Prepares the device's save, or reads it, without starting the game.</summary>
    public static void WithSave(this HeadlessHost device, Action edit) => RunFresh(device, Edit, edit);

    private static void Play(HeadlessHost device, Action<Player> play)
    {
        using (var app = new App(MossbellGame.Definition, device))
        {
            app.Screen.Resize(device.Size.Width, device.Size.Height);
            app.Start();
            play(new Player(app, device));
        }

        Player.ThrowOnErrors(device);
    }

    private static void Edit(HeadlessHost device, Action edit)
    {
        using var app = new App(MossbellGame.Definition, device);
        edit();
    }

    private static void RunFresh<T>(HeadlessHost device, Action<HeadlessHost, T> run, T work)
        where T : Delegate
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var inward = new Transplant(new FreshGame());
        try
        {
            var entry = (Delegate)inward.Carry(run)!;
            entry.Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [device, inward.Carry(work)], null);
        }
        catch (Exception error) when (error.GetType().Name == nameof(PlaytestException))
        {
            throw new PlaytestException($"{error.Message}\n{error.StackTrace}");
        }

        inward.CarryBack();
    }

    private sealed class FreshGame : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName assemblyName) =>
            Transplant.IsReloaded(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;
    }
}
