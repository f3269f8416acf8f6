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
    private const int RecordEvery = 60;
    private const long PeakStep = 4 << 20;

    private long _start;
    private long _allocated;
    private long _highest;

    public FrameMeter(GameWindow window, Player player)
    {
        _window = window;
        player.BeforeFrame = () =>
        {
            Phases?.BeginFrame();
            (_allocated, _start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        };
        player.AfterFrame = Measure;
    }

    public List<Sample> Samples { get; } = [];

    /// <summary>Holds frames to the game's own rate, so that other threads get the time that they would have.</summary>
    public bool InRealTime { get; set; }

    public bool DrawsBareFrames { get; set; }

    /// <summary>Passes over frames without showing them, for the waits between what is of interest.</summary>
    public Func<bool> Skips { get; set; } = () => false;

    /// <summary>How much the frame has to show, such as the customers at the bar.</summary>
    public Func<int> Crowd { get; set; } = () => 0;

    /// <summary>Whether a change of scene is under way.</summary>
    public Func<bool> Changing { get; set; } = () => false;

    /// <summary>When set, each sample says where its frame's time went. The game has to be given it as its probe.</summary>
    public PhaseMeter? Phases { get; set; }

    /// <summary>When set, every 60th frame is kept here, for the bare loop to draw again.</summary>
    public List<(Rect Bounds, Quad[] Quads)>? Recording { get; set; }

    /// <summary>Where the memory lay when it was at its highest so far, read every few megabytes on the way up.</summary>
    public MemoryMap? AtPeak { get; private set; }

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
        var cost = Phases?.EndFrame();
        var resident = Environment.WorkingSet;
        Samples.Add(new Sample(logic, whole, DrawsBareFrames ? DrawBare() : 0, bytes, Scenes.ActiveName, Crowd(), Changing(), resident / (double)(1 << 20)) { Cost = cost });
        if (resident > _highest + PeakStep)
        {
            (_highest, AtPeak) = (resident, MemoryMap.Read(_window.Textures.Bytes, _window.Textures.WaitingBytes));
        }

        if (Recording is not null && Samples.Count % RecordEvery == 0)
        {
            Recording.Add((_list.Bounds, _list.Quads.ToArray()));
        }

        Thread.Sleep(TimeSpan.FromMilliseconds(InRealTime ? Math.Max(0, (Player.FrameSeconds * 1000) - whole) : 0));
    }

    private double DrawBare()
    {
        _bare.Clear();
        foreach (var quad in _list.Quads)
        {
            if (_window.Textures.IdOf(quad.Texture) is var id and not 0)
            {
                _bare.Add((id, quad));
            }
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

    /// <summary>One frame's milliseconds (update plus draw list, the whole frame, and the bare frame), what it had to show, and the resident megabytes after it.</summary>
    public sealed record Sample(double Logic, double Whole, double Bare, long Bytes, string Scene, int Crowd, bool Changing, double Resident)
    {
        public FrameCost? Cost { get; init; }
    }
}
