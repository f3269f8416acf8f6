/*
 * Emits, moves and draws short-lived sprites as a style describes. Each update passes the frame's
 * time to Simulate, which first lets Emit add what has fallen due, then moves and ages the
 * particles and removes those whose life is over. Draw only reads that state and works out size,
 * turn and opacity from each particle's age. Emission and the living particles are separate: once
 * emission ends, the remaining particles live out their time unless the object is disabled.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Mossbell.Engine;

/// <summary>A particle effect in its object's coordinates. Particles fade in quickly and out slowly.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    private readonly Sprite[] _sprites = [.. style.Pictures.Select(Sprite.Load)];
    private readonly List<Particle> _particles = [];
    private bool _emitting;
    /// <summary>
    /// Particles due but not yet emitted. The fraction carries over between steps: a rate of 30 at
    /// 60 steps a second adds 0.5 each, so one appears every second step.
    /// </summary>
    private float _owed;
    private float _playbackTime;

    /// <summary>Plays whenever its object is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>
    /// While this is false, living particles carry on and the playback time still runs.
    /// </summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>It no longer emits, and its last particle has gone.</summary>
    public bool IsStopped => !_emitting && _particles.Count == 0;

    /// <summary>Starts emitting, unless it already does.</summary>
    public void Play()
    {
        // The burst is only noted as owed here; the next Emit releases it.
        if (!_emitting)
        {
            (_emitting, _playbackTime, _owed) = (true, 0, style.Burst);
        }
    }

    /// <summary>Advances the effect by hand, as is needed while game time stands still.</summary>
    public void Simulate(float seconds)
    {
        if (_emitting)
        {
            Emit(seconds);
        }

        // The span gives references into the list, so the structs change in place. The list must
        // not grow or shrink during the loop, which is why the removal comes after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Age is a share of the life: with a life of 0.5 seconds, a step of 0.1 adds 0.2.
            particle.Age += seconds / particle.Life;
            // The lower bound of 0 stops a long step with strong drag from turning the velocity
            // round.
            particle.Velocity = (particle.Velocity + (0, -style.Gravity * seconds)) * MathF.Max(0, 1 - (style.Drag * seconds));
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    internal override void ListPages(List<Texture> pages)
    {
        foreach (var sprite in _sprites)
        {
            pages.Add(sprite.Texture);
        }
    }

    internal override void Draw(DrawList list, in Rect rect)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var sprite = particle.Sprite;
            // Scales by width, so a picture keeps its proportions: 32 units wide with a growth of
            // 0.5, halfway through life, a sprite 64 wide gets 32 * 0.75 / 64 = 0.375. Age times
            // life is the seconds lived, which turns the spin into an angle.
            var matrix = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, style.Growth, particle.Age) / sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age * particle.Life))
                * Matrix3x2.CreateTranslation(particle.Position.X, particle.Position.Y) * list.Matrix;
            // Opacity reaches 1 at age 0.1 and starts to fall at 0.6; at 0.8 it is 0.5.
            var opacity = MathF.Min(1, MathF.Min(particle.Age * 10, (1 - particle.Age) * 2.5f));
            list.Add(sprite.Texture, Rect.Around(Vec.Zero, sprite.Size), sprite.Uv, (particle.Color * Color).Faded(opacity), matrix);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        // Clearing both makes the effect stopped at once, so a later Play begins afresh with its
        // burst.
        _emitting = false;
        _particles.Clear();
    }

    protected override void OnUpdate() => Simulate(Time.Delta);

    private void Emit(float seconds)
    {
        var rng = Application.CosmeticRng;
        // The step is capped at the longest life, so a long pause doesn't flood the list: at a
        // rate of 100 and a longest life of 0.8, a step of 5 seconds adds 80, not 500.
        for (_owed += style.Rate * MathF.Min(seconds, style.Life.Max); _owed >= 1 && EmissionEnabled; _owed--)
        {
            _particles.Add(new Particle
            {
                Sprite = rng.Pick(_sprites),
                Color = rng.Pick(style.Colors),
                Position = style.Area * (rng.Range(-0.5f, 0.5f), rng.Range(-0.5f, 0.5f)),
                Velocity = Vec.Polar(rng.Range(style.Direction.Min, style.Direction.Max), rng.Range(style.Speed.Min, style.Speed.Max)),
                Life = rng.Range(style.Life.Min, style.Life.Max),
                Size = rng.Range(style.Size.Min, style.Size.Max),
                Spin = rng.Range(style.Spin.Min, style.Spin.Max),
            });
        }

        // Drops whole particles left over while emission was disabled, so that they don't all
        // appear when it is enabled again.
        _owed %= 1;
        _playbackTime += seconds;
        if (_playbackTime >= style.Duration)
        {
            _emitting = false;
            if (style.Loops)
            {
                (_emitting, _playbackTime, _owed) = (true, 0, _owed + style.Burst);
            }
        }
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vec Position;
        public Vec Velocity;
        public float Life;
        public float Age;
        public float Size;
        public float Spin;
    }
}
