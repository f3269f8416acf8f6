using System.Text.Json.Serialization;

namespace Mossbell.Engine;

/// <summary>A figure's bones, picture slots and animations, as the content build wrote them: y up, angles counter-clockwise.</summary>
public sealed record Rig(Rig.Bone[] Bones, Rig.Slot[] Slots, Dictionary<string, Rig.Animation> Animations) : IShared
{
    /// <summary>What a track changes: the first five belong to a bone, the last two to a slot.</summary>
    public enum Channel
    {
        X,
        Y,
        Rotate,
        ScaleX,
        ScaleY,
        Alpha,
        Display,
    }

    public static Rig Load(string name)
    {
        if (Application.Content.FindRig(name) is { } rig)
        {
            return rig;
        }

        Log.Missing("rig", name);
        return new Rig([], [], []);
    }

    /// <summary>A joint at its resting place in the figure. Parents come before their children.</summary>
    public sealed record Bone(int Parent, float X, float Y);

    /// <summary>A place for one of several pictures, which follows a bone. An empty path shows nothing.</summary>
    public sealed record Slot(string Name, int Bone, string[] Displays, float X, float Y, float ScaleX, float ScaleY, float Rotation);

    /// <param name="Seconds">The length of one pass.</param>
    /// <param name="Plays">The number of passes; 0 loops for ever.</param>
    /// <param name="Tracks">What it changes; everything else rests.</param>
    public sealed record Animation(float Seconds, int Plays, Track[] Tracks);

    public sealed record Track(int Target, Channel Channel, bool Linear, float[] Times, float[] Values)
    {
        public float ValueAt(float time)
        {
            var next = 0;
            while (next < Times.Length && Times[next] <= time)
            {
                next++;
            }

            if (next == 0 || next == Times.Length || Channel == Channel.Display)
            {
                return Values[Math.Max(next - 1, 0)];
            }

            var progress = (time - Times[next - 1]) / (Times[next] - Times[next - 1]);
            return float.Lerp(Values[next - 1], Values[next], Linear ? progress : Ease.InOutSine.Apply(progress));
        }
    }
}

[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(Rig))]
internal sealed partial class RigJson : JsonSerializerContext;
