/*
 * Animates a figure of bones and draws the pictures attached to them. Updates only advance the
 * time within the current animation and count its passes; the pose is worked out anew in each
 * Draw. There, Pose fills a shared table with resting values and lays the animation's tracks over
 * them, then the bones' matrices are built from the table, and finally each slot draws its chosen
 * picture with its bone's matrix. Stopping or finishing keeps the animation and its time, so the
 * figure holds its pose.
 */
using System.Numerics;

namespace Mossbell.Engine;

/// <summary>Shows a rig, with the figure's origin at its object's pivot, and plays its animations.</summary>
public sealed class Skeleton(Rig rig) : Graphic
{
    /// <summary>As a number of plays: as often as the animation itself says.</summary>
    public const int OwnCount = -1;

    /// <summary>As a number of plays: for ever.</summary>
    private const int Endless = 0;

    /// <summary>
    /// Counts the channels by way of the last one, so Display must stay at the end of the enum.
    /// </summary>
    private const int Channels = (int)Rig.Channel.Display + 1;

    /// <summary>
    /// Indexed by slot, then by display; null stands for an empty path.
    /// </summary>
    private readonly Sprite?[][] _sprites = [.. rig.Slots.Select(slot => slot.Displays.Select(path => path == "" ? null : Sprite.Load(path)).ToArray())];
    private readonly int[] _displays = new int[rig.Slots.Length];
    /// <summary>
    /// One row of channels for each index, shared by the bone and the slot of that index, which use
    /// different columns. Slot 2's Alpha, for example, is at 2 * 7 + 5 = 19.
    /// </summary>
    private readonly float[] _pose = new float[Math.Max(rig.Bones.Length, rig.Slots.Length) * Channels];
    private readonly Matrix3x2[] _bones = new Matrix3x2[rig.Bones.Length];
    private Rig.Animation? _animation;
    private float _time;
    /// <summary>
    /// Passes still to finish, the present one included; 0 means endless.
    /// </summary>
    private int _playsLeft;

    /// <summary>The animation that begins when the figure is created, unless another was asked for before.</summary>
    public string? FirstAnimation { get; init; }

    /// <summary>The name of the animation that was played last.</summary>
    public string? LastAnimation { get; private set; }

    public bool IsPlaying { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Called when an animation has finished its last pass; never for an endless one.</summary>
    public Action? Completed { get; set; }

    public void Play(string animation, int plays = OwnCount)
    {
        // An unknown name leaves the present animation running.
        if (!rig.Animations.TryGetValue(animation, out var found))
        {
            Log.Missing("animation", $"{animation} of {Node}");
            return;
        }

        (_animation, LastAnimation, _time, IsPlaying) = (found, animation, 0, true);
        _playsLeft = plays == OwnCount ? found.Plays : plays;
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Chooses which of its pictures a slot shows, wherever the animation doesn't. An index it lacks shows nothing.</summary>
    public void SetDisplay(string slot, int index)
    {
        if (SlotIndex(slot) is >= 0 and var found)
        {
            _displays[found] = index;
        }
    }

    /// <summary>
    /// Gives the index chosen through SetDisplay, even while a track shows another; -1 when the
    /// slot is missing.
    /// </summary>
    public int GetDisplay(string slot) => SlotIndex(slot) is >= 0 and var found ? _displays[found] : -1;

    internal override void ListPages(List<Texture> pages)
    {
        foreach (var slot in _sprites)
        {
            foreach (var sprite in slot)
            {
                if (sprite is not null)
                {
                    pages.Add(sprite.Texture);
                }
            }
        }
    }

    internal override void Draw(DrawList list, in Rect rect)
    {
        Pose();
        for (var i = 0; i < _bones.Length; i++)
        {
            // Parents come first in the rig, so the parent's matrix already belongs to this draw.
            var bone = rig.Bones[i];
            var joint = new Vector2(bone.X, bone.Y);
            // Scale and rotation act about the joint, and X and Y are offsets from rest. Joints
            // are given in the figure's coordinates, not the parent's: a bone at rest, with its
            // parents at rest too, just gets the list's matrix.
            _bones[i] = Matrix3x2.CreateScale(Posed(i, Rig.Channel.ScaleX), Posed(i, Rig.Channel.ScaleY), joint)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Posed(i, Rig.Channel.Rotate)), joint)
                * Matrix3x2.CreateTranslation(Posed(i, Rig.Channel.X), Posed(i, Rig.Channel.Y))
                * (bone.Parent < 0 ? list.Matrix : _bones[bone.Parent]);
        }

        for (var i = 0; i < _sprites.Length; i++)
        {
            var display = (int)Posed(i, Rig.Channel.Display);
            // An index out of range or an empty picture draws nothing.
            if (display >= 0 && display < _sprites[i].Length && _sprites[i][display] is { } sprite)
            {
                var slot = rig.Slots[i];
                var matrix = Matrix3x2.CreateScale(slot.ScaleX, slot.ScaleY) * Matrix3x2.CreateRotation(float.DegreesToRadians(slot.Rotation))
                    * Matrix3x2.CreateTranslation(slot.X, slot.Y) * _bones[slot.Bone];
                list.Add(sprite.Texture, sprite.Box, sprite.Uv, Color.Faded(Posed(i, Rig.Channel.Alpha)), matrix);
            }
        }
    }

    protected override void OnCreate()
    {
        // A Play before creation wins over the first animation.
        if (FirstAnimation is not null && LastAnimation is null)
        {
            Play(FirstAnimation);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _animation is null)
        {
            return;
        }

        _time += Time.Delta * TimeScale;
        // A pass counts as finished slightly early, within the slack of its end.
        if (_time < _animation.Seconds - GameTime.Slack)
        {
            return;
        }

        // The endless case is tested first, so its 0 is never counted down. With 2 plays, the
        // first end leaves 1 and wraps round; the second leaves 0 and finishes.
        if (_playsLeft != Endless && --_playsLeft == 0)
        {
            (_time, IsPlaying) = (_animation.Seconds, false);
            // Called after the state is settled, so the callback may start another animation
            // without having it overwritten.
            Completed?.Invoke();
        }
        else
        {
            // Keeps the overshoot so that loops stay even: 1.3 seconds into a pass of 1 becomes
            // 0.3. The lower bound covers an end reached within the slack, where the difference is
            // negative.
            _time = MathF.Max(0, _time - _animation.Seconds) % _animation.Seconds;
        }
    }

    private int SlotIndex(string name)
    {
        var index = Array.FindIndex(rig.Slots, slot => slot.Name == name);
        if (index < 0)
        {
            Log.Missing("slot", $"{name} of {Node}");
        }

        return index;
    }

    /// <summary>
    /// Returns a reference, so that the same call reads or sets an entry.
    /// </summary>
    private ref float Posed(int target, Rig.Channel channel) => ref _pose[(target * Channels) + (int)channel];

    private void Pose()
    {
        // Starts from rest each time, so nothing lingers from an earlier animation: offsets and
        // rotation 0, scales and alpha 1.
        Array.Clear(_pose);
        for (var i = 0; i < _pose.Length / Channels; i++)
        {
            Posed(i, Rig.Channel.ScaleX) = Posed(i, Rig.Channel.ScaleY) = Posed(i, Rig.Channel.Alpha) = 1;
            Posed(i, Rig.Channel.Display) = i < _displays.Length ? _displays[i] : 0;
        }

        // Tracks come last, so a Display track overrides the index chosen by SetDisplay.
        foreach (var track in _animation?.Tracks ?? [])
        {
            Posed(track.Target, track.Channel) = track.ValueAt(_time);
        }
    }
}
