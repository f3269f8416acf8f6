/*
 * Builds up a rig from its lines, then is serialised through its public properties. Read takes one
 * line at a time and order matters: a bone comes after its parent, a slot after its bone, and a
 * track after its target and the animation it belongs to. Names are turned into list indices at
 * once, so an entry must not move after it is added.
 */
namespace Mossbell.Content;

/// <summary>A rig in the shape that the engine reads. Sources use the drawings' axes (y down, clockwise), and are flipped here.</summary>
internal sealed class RigDraft(HashSet<string> pictures)
{
    private static readonly Dictionary<string, string[]> Channels = new()
    {
        ["x"] = ["X"],
        ["y"] = ["Y"],
        ["rotate"] = ["Rotate"],
        ["scale"] = ["ScaleX", "ScaleY"],
        ["scale-x"] = ["ScaleX"],
        ["scale-y"] = ["ScaleY"],
        ["alpha"] = ["Alpha"],
        ["display"] = ["Display"],
    };

    /// <summary>
    /// Runs parallel to Bones: the name at an index belongs to the bone there, starting with the
    /// root at 0.
    /// </summary>
    private readonly List<string> _boneNames = ["root"];
    /// <summary>
    /// The animation begun last, which receives the tracks that follow.
    /// </summary>
    private Animation? _animation;

    public List<Bone> Bones { get; } = [new(-1, 0, 0)];

    public List<Slot> Slots { get; } = [];

    public Dictionary<string, Animation> Animations { get; } = [];

    public void Read(SourceLine line)
    {
        switch (line.Arguments)
        {
            case ["bone", var name, var parent, var x, var y]:
                Put(Bones, _boneNames.IndexOf(name), new Bone(BoneIndex(line, parent), line.ToNumber(x), -line.ToNumber(y)));
                // The name is added after Put, and only if new. Added earlier, it would be found
                // at an index that Bones does not have yet.
                _boneNames.AddRange(_boneNames.Contains(name) ? [] : [name]);
                break;
            case ["slot", var name, var bone, .. var displays]:
                Put(Slots, Slots.FindIndex(slot => slot.Name == name), ReadSlot(line, name, bone, displays));
                break;
            case ["animation", var name, var seconds, .. var mode] when mode is [] or ["loop"] && line.ToNumber(seconds) > 0:
                // Stating an animation again replaces it whole, tracks included. Plays is 0 for a
                // loop and 1 otherwise.
                _animation = Animations[name] = new Animation(line.ToNumber(seconds), mode is [] ? 1 : 0, []);
                break;
            case [var target, var channel, .. var keys] when _animation is not null && Channels.ContainsKey(channel):
                // A "scale" line becomes two tracks with the same keys, ScaleX and ScaleY.
                _animation.Tracks.AddRange(Channels[channel].Select(name => ReadTrack(line, target, name, keys)));
                break;
            default:
                throw line.Error("This is no bone, slot, animation or track.");
        }
    }

    // A rig may state a bone or slot of its base again; it keeps its place in the order.
    private static void Put<T>(List<T> list, int index, T item)
    {
        if (index < 0)
        {
            list.Add(item);
        }
        else
        {
            list[index] = item;
        }
    }

    private Slot ReadSlot(SourceLine line, string name, string bone, string[] displays)
    {
        if (displays.FirstOrDefault(path => path != "-" && !pictures.Contains(path)) is { } missing)
        {
            throw line.Error($"There is no picture {missing}.");
        }

        // The common scale is the default for each axis: "scale=2 scale-x=3" gives 3 across and 2
        // down.
        var scale = line.Option("scale", 1);
        return new Slot(
            name,
            BoneIndex(line, bone),
            [.. displays.Select(path => path == "-" ? "" : path)],
            line.Option("x", 0),
            -line.Option("y", 0),
            line.Option("scale-x", scale),
            line.Option("scale-y", scale),
            -line.Option("rotate", 0));
    }

    private Track ReadTrack(SourceLine line, string target, string channel, string[] words)
    {
        // "linear" may stand anywhere among the keys and holds for the whole track.
        var keys = words.Where(word => word != "linear").Select(key => key.Split(':').Select(line.ToNumber).ToArray()).ToList();
        // Equal times are allowed; only a step back in time is refused.
        if (keys.Count == 0 || keys.Exists(key => key.Length != 2) || keys.Zip(keys.Skip(1)).Any(pair => pair.First[0] > pair.Second[0]))
        {
            throw line.Error("Keys are time:value, in the order of their times.");
        }

        // Alpha and Display belong to slots, the rest to bones. BoneIndex throws by itself, so a
        // negative index can only mean a missing slot.
        var index = channel is "Alpha" or "Display" ? Slots.FindIndex(slot => slot.Name == target) : BoneIndex(line, target);
        // The flip of the axes: a rotate key "0.5:30" is stored as time 0.5 and value -30.
        var sign = channel is "Y" or "Rotate" ? -1 : 1;
        return index < 0
            ? throw line.Error($"There is no slot {target}.")
            : new Track(index, channel, words.Contains("linear"), [.. keys.Select(key => key[0])], [.. keys.Select(key => key[1] * sign)]);
    }

    private int BoneIndex(SourceLine line, string name) => _boneNames.IndexOf(name) is >= 0 and var index ? index : throw line.Error($"There is no bone {name}.");

    public sealed record Bone(int Parent, float X, float Y);

    public sealed record Slot(string Name, int Bone, string[] Displays, float X, float Y, float ScaleX, float ScaleY, float Rotation);

    public sealed record Animation(float Seconds, int Plays, List<Track> Tracks);

    /// <summary>
    /// Target is an index into Slots for Alpha and Display, else into Bones. Times and Values pair
    /// up by position.
    /// </summary>
    public sealed record Track(int Target, string Channel, bool Linear, float[] Times, float[] Values);
}
