using Xunit.Sdk;

namespace Mossbell.Tests;

/// <summary>One named value that a test expects, such as the coins after a sale.</summary>
public sealed class Fact
{
    private Fact(string name, bool holds, object? expected, object? actual)
    {
        Name = name;
        Holds = holds;
        Expected = expected;
        Actual = actual;
    }

    public string Name { get; }

    public bool Holds { get; }

    public object? Expected { get; }

    public object? Actual { get; }

    /// <summary>Compares as the type both values convert to, so 0 against a float alpha is a float comparison.</summary>
    public static Fact Of<T>(string name, T expected, T actual) =>
        new(name, EqualityComparer<T>.Default.Equals(expected, actual), expected, actual);
}

/// <summary>Checks several facts at once, and names each one that differs.</summary>
public static class Expect
{
    public static void All(params Fact[] facts)
    {
        var wrong = facts.Where(fact => !fact.Holds).ToList();
        if (wrong.Count == 0)
        {
            return;
        }

        var width = wrong.Max(fact => fact.Name.Length);
        var lines = wrong.Select(fact =>
            $"  {fact.Name.PadRight(width)}  expected {ArgumentFormatter.Format(fact.Expected)}, got {ArgumentFormatter.Format(fact.Actual)}");
        Assert.Fail($"{wrong.Count} of {facts.Length} facts differ:{Environment.NewLine}{string.Join(Environment.NewLine, lines)}");
    }
}
