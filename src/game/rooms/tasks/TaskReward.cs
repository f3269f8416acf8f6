namespace Mossbell.Game;

/// <summary>What one payment does. <paramref name="Index"/> is that of the new item, the old item, the pet or the floor.</summary>
public sealed record TaskReward(TaskAction Action, int Index = 0)
{
    public const int Cat = 1;
    public const int Dog = 2;

    /// <summary><see cref="Cat"/> or <see cref="Dog"/>.</summary>
    public int Pet { get; private init; }

    /// <summary>The old item whose place the new one takes.</summary>
    public int? Replaces { get; private init; }

    public bool Sparkles { get; private init; }

    /// <summary>A second new item, which comes with the first and in the same skin.</summary>
    public int? Twin { get; private init; }

    /// <summary>A second old item, which goes up in fog.</summary>
    public int? Clears { get; private init; }

    public static TaskReward Install(int item, int? replaces = null, bool sparkles = true, int? twin = null, int? clears = null) =>
        new(TaskAction.Install, item) { Replaces = replaces, Sparkles = sparkles, Twin = twin, Clears = clears };

    public static TaskReward Tidy(int oldItem) => new(TaskAction.Tidy, oldItem);

    public static TaskReward Bathe(int pet, int index) => new(TaskAction.Bathe, index) { Pet = pet };

    public static TaskReward Adopt(int pet) => new(TaskAction.Adopt) { Pet = pet };

    public static TaskReward OpenFloor(int floor) => new(TaskAction.OpenFloor, floor);
}
