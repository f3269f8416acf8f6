namespace Mossbell.Engine;

/// <summary>Seeded random numbers, so that a run can be repeated.</summary>
public sealed class RandomSource(int seed)
{
    private Random _random = new(seed);

    /// <summary>Starts over, so that what follows doesn't depend on what was drawn before.</summary>
    public void Reseed(int newSeed) => _random = new Random(newSeed);

    /// <summary>A whole number from <paramref name="from"/> towards <paramref name="before"/>, which is never drawn unless the two are equal.</summary>
    public int Range(int from, int before) => from <= before ? _random.Next(from, before) : _random.Next(before + 1, from + 1);

    public float Range(float from, float to) => float.Lerp(from, to, _random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
