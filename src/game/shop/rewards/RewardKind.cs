namespace Mossbell.Game;

/// <summary>The kinds of reward in a gift. They are passed and stored as plain numbers.</summary>
public static class RewardKind
{
    public const int ExtraCustomers = 0;
    public const int ExtraTime = 1;
    public const int Patience = 2;

    /// <summary>No gift holds it any more, and it credits nothing.</summary>
    public const int Retired = 3;
    public const int NoFire = 4;
    public const int CookTimer = 5;
    public const int Coins = 6;
    public const int Stamina = 7;
    public const int UnlimitedMinutes = 8;
    public const int Cans = 9;

    /// <summary>The kinds that are boosters or rescue items.</summary>
    public static readonly int[] Boosters = [ExtraCustomers, ExtraTime, Patience, NoFire, CookTimer];

    /// <summary>A gift of one of each of the <see cref="Boosters"/>.</summary>
    public static (int Kind, int Count)[] OneOfEachBooster => [.. Boosters.Select(kind => (kind, 1))];

    public static Booster? BoosterOf(int kind) => kind switch
    {
        ExtraCustomers => Booster.MoreCustomers,
        ExtraTime => Booster.MoreTime,
        Patience => Booster.Patience,
        NoFire => Booster.NoBurn,
        CookTimer => Booster.FastCook,
        _ => null,
    };
}
