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
}
