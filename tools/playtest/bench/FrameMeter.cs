using System.Diagnostics;
using System.Numerics;
using Mossbell.Desktop;
using Raylib_cs;

namespace Mossbell.Playtest;

/// <summary>Shows every frame that a player makes, and times it. Each can be followed by a bare Raylib frame of the same quads.</summary>
internal sealed class FrameMeter
{
    private readonly GameWindow _window;
    private readonly DrawList _list = new();
    private readonly List<(uint Texture, Quad Quad)> _bare = [];
    private long _start;
    private long _allocated;

    public FrameMeter(GameWindow window, Player player)
    {
        _window = window;
        player.BeforeFrame = () => (_allocated, _start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        player.AfterFrame = Measure;
    }

    public List<Sample> Samples { get; } = [];

    /// <summary>Holds frames to the game's own rate, so that other threads get the time that they would have.</summary>
    public bool InRealTime { get; set; }

    public bool DrawsBareFrames { get; set; }

    /// <summary>Passes over frames without showing them, for the waits between what is of interest.</summary>
    public Func<bool> Skips { get; set; } = () => false;

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private void Measure()
    {
        if (Skips())
        {
            return;
        }

        Application.Draw(_list);
        var (logic, bytes) = (Since(_start), GC.GetAllocatedBytesForCurrentThread() - _allocated);
        _window.Show(_list);
        var whole = Since(_start);
        Samples.Add(new Sample(logic, whole, DrawsBareFrames ? DrawBare() : 0, bytes, Scenes.ActiveName));
        Thread.Sleep(TimeSpan.FromMilliseconds(InRealTime ? Math.Max(0, (Player.FrameSeconds * 1000) - whole) : 0));
    }

    private double DrawBare()
    {
        _bare.Clear();
        foreach (var quad in _list.Quads)
        {
            _bare.Add((_window.Textures.IdOf(quad.Texture), quad));
        }

        var (scale, bounds) = (Screen.Scale, _list.Bounds);
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var (texture, quad) in _bare)
        {
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4f(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A);
            foreach (var corner in (ReadOnlySpan<Vector4>)[quad.A, quad.B, quad.C, quad.D])
            {
                Rlgl.TexCoord2f(corner.Z, corner.W);
                Rlgl.Vertex2f((corner.X - bounds.Left) * scale, (bounds.Top - corner.Y) * scale);
            }

            Rlgl.End();
        }

        Raylib.EndDrawing();
        return Since(start);
    }

    /// <summary>One frame's milliseconds: update plus draw list, the whole frame, and the bare frame.</summary>
    public sealed record Sample(double Logic, double Whole, double Bare, long Bytes, string Scene);
}
