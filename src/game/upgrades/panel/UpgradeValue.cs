namespace Mossbell.Game;

/// <summary>One thing that an upgrade changes, from its value now to its value at the next level. The default is no value.</summary>
public readonly record struct UpgradeValue(string Title, int Current, int Next)
{
    public const string Price = "Price";
    public const string CookTime = "Time Cook";
    public const string BurnTime = "Time Burn";
    public const string Slots = "Slots";
}
