/*
 * Turns a named path into a function from progress to canvas position, with the stops worked out
 * once, when RouteFrom is called.
 */
namespace Mossbell.Engine;

/// <summary>A smooth path that a scene defines under a name, through points in its object's coordinates.</summary>
public sealed class NamedPath(string name, params Vec[] points) : Component
{
    public string Name { get; } = name;

    public Vec[] Points { get; } = points;

    internal static Func<float, Vec> RouteFrom(Vec start, string name)
    {
        if (Scenes.FindAll<NamedPath>().FirstOrDefault(path => path.Name == name) is not { } path)
        {
            Log.Missing("path", name);
            return _ => start;
        }

        // Leading points within one unit of the start are dropped, since a segment of almost no
        // length would still take a full share of progress.
        Vec[] stops = [start, .. path.Points.Select(path.Node.ToCanvas).SkipWhile(point => (point - start).Length < 1)];
        return progress => Spline(stops, progress * (stops.Length - 1));
    }

    // Catmull-Rom: passes through every stop.
    private static Vec Spline(Vec[] stops, float at)
    {
        var index = (int)at;
        var t = at - index;
        // Clamping repeats the end stops as missing neighbours, and lets progress 1 land exactly
        // on the last stop.
        Vec Stop(int offset) => stops[Math.Clamp(index + offset, 0, stops.Length - 1)];
        var (a, b, c, d) = (Stop(-1), Stop(0), Stop(1), Stop(2));
        return b + ((c - a + (((a * 2) - (b * 5) + (c * 4) - d + ((((b - c) * 3) + d - a) * t)) * t)) * (t / 2));
    }
}
