namespace Mossbell.Game;

/// <summary>One rank of one upgrade item, as the game database has it.</summary>
/// <param name="Value">The price of an ingredient, the cook seconds of a pan or machine, or the number of plates.</param>
/// <param name="Coins">What this rank costs.</param>
/// <param name="UnlockLevel">The level from which it can be bought.</param>
/// <param name="SecondValue">The burn seconds of a pan.</param>
public sealed record UpgradeRow(int Value, int Coins, int UnlockLevel, string Name, int Gems, int RecommendOrder, int SecondValue, int ThirdValue);
