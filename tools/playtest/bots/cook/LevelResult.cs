namespace Mossbell.Playtest;

/// <summary>How a level ended.</summary>
/// <param name="Stars">0 if it was lost.</param>
/// <param name="Score">The counter of its goal.</param>
/// <param name="Coins">The takings, which only a win pays out.</param>
/// <param name="Seconds">The game time up to the popup.</param>
/// <param name="BrokeRule">The forbidden event happened.</param>
public sealed record LevelResult(int Stars, int Score, int Coins, double Seconds, bool BrokeRule)
{
    public bool Won => Stars > 0;

    public int Winnings => Won ? Coins : 0;
}
