namespace Mossbell.Playtest;

/// <summary>Prints each measured figure beside its limit, and counts those that fall short.</summary>
internal sealed class Figures
{
    public int Shortfalls { get; private set; }

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * share)];
    }

    public void AtMost(string what, double value, double limit, string unit) => Print(what, value, value <= limit, $"at most {limit}", unit);

    public void AtLeast(string what, double value, double limit, string unit) => Print(what, value, value >= limit, $"at least {limit}", unit);

    /// <summary>A figure that is there to be seen, with no limit.</summary>
    public static void Show(string what, double value, string unit) => Console.WriteLine($"      {what,-58}{value,9:0.##} {unit}");

    private void Print(string what, double value, bool holds, string limit, string unit)
    {
        Shortfalls += holds ? 0 : 1;
        Console.WriteLine($"{(holds ? "ok   " : "SHORT")} {what,-58}{value,9:0.##} {unit,-6} ({limit})");
    }
}
