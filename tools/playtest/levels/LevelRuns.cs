namespace Mossbell.Playtest;

/// <summary>One level on one seed, as each kind of player fared in it.</summary>
/// <param name="Shop">The restaurant.</param>
/// <param name="Level">From 1.</param>
/// <param name="Seed">Decides the customers.</param>
/// <param name="Bought">The upgrades that the steady player's winnings had paid for by then.</param>
/// <param name="Steady">The steady player with those upgrades.</param>
/// <param name="Expert">The expert with the same.</param>
/// <param name="Idle">Doing nothing.</param>
/// <param name="Bare">The steady player with no upgrades, from <see cref="BalanceRules.FirstHardLevel"/> on.</param>
public sealed record LevelRuns(int Shop, int Level, int Seed, int Bought, LevelResult Steady, LevelResult Expert, LevelResult Idle, LevelResult? Bare)
{
    public const string Header = "Shop,Level,Seed,Bought,Player,Stars,Score,Coins,Seconds,BrokeRule";

    public IEnumerable<string> Lines =>
        from run in new[] { ("steady", Steady), ("expert", Expert), ("idle", Idle), ("bare", Bare) }
        let result = run.Item2
        where result is not null
        select $"{LevelCommand.Shops[Shop]},{Level},{Seed},{Bought},{run.Item1},{result.Stars},{result.Score},{result.Coins},{result.Seconds:0},{result.BrokeRule}";

    /// <summary>Plays a restaurant from its first level to its last.</summary>
    public static List<LevelRuns> Play(Player player, int shop, int seed)
    {
        var runs = new List<LevelRuns>();
        var career = new Career(player, shop, seed);
        while (career.Level <= Restaurant.Levels)
        {
            var (level, ranks) = (career.Level, career.Ranks.ToArray());
            runs.Add(new LevelRuns(
                shop,
                level,
                seed,
                Bought: ranks.Sum() - ranks.Length,
                Steady: career.PlayNext(),
                Expert: Replay(Skill.Expert, ranks),
                Idle: Replay(Skill.Idle, ranks),
                Bare: level >= BalanceRules.FirstHardLevel ? Replay(Skill.Steady, Career.AllAt(shop, 1)) : null));

            LevelResult Replay(Skill skill, int[] kitchen)
            {
                Career.Enter(player, shop, level, seed, kitchen);
                return player.PlayLevel(skill);
            }
        }

        return runs;
    }
}
