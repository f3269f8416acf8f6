using static Mossbell.Game.RewardKind;

namespace Mossbell.Game;

/// <summary>A segment of the lucky wheel: its label when won, and what it holds.</summary>
public sealed record WheelSegment(string Label, params (int Kind, int Count)[] Rewards)
{
    public static IReadOnlyList<WheelSegment> All { get; } =
    [
        new("+1", (Patience, 1)),
        new("+1", (UnlimitedMinutes, 15)),
        new("+200", (Coins, 200)),
        new("+1", (CookTimer, 1)),
        new("+1", (NoFire, 1)),
        new("+1", OneOfEachBooster),
        new("+1", (Cans, 1)),
        new("800", (Coins, 800)),
    ];

    /// <summary>Several rewards come in a gift box, which credits them as it opens.</summary>
    public bool IsGift => Rewards.Length > 1;

    /// <summary>One in ten spins wins one of the three rare segments; of the rest, two in three win a booster.</summary>
    public static int Draw()
    {
        var randRatio = Rng.Range(0, 10);
        if (randRatio == 0)
        {
            return Rng.Pick([7, 5, 6]);
        }

        return Rng.Range(0, 3) < 2 ? Rng.Pick([0, 3, 4]) : Rng.Pick([2, 1]);
    }
}
