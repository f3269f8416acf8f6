namespace Mossbell.Engine;

/// <summary>How an effect emits and what its particles do. A pair is a range from which each particle draws.</summary>
public sealed record ParticleStyle(params string[] Pictures) : IShared
{
    /// <summary>The seconds for which it emits; a looping effect starts over after them.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>The particles that appear at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>The particles that appear each second.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the rectangle in which they appear.</summary>
    public Vec Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (100, 200);

    /// <summary>Degrees, counter-clockwise from the x axis.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width at birth, in canvas units.</summary>
    public (float Min, float Max) Size { get; init; } = (24, 40);

    /// <summary>The factor by which the size has changed at the end of a life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The pull downwards; a negative one makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public Color[] Colors { get; init; } = [Color.White];
}
