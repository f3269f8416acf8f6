namespace Mossbell.Playtest;

/// <summary>Looks over the player's shoulder: no balance may go below zero, and all that is on the screen must be drawable.</summary>
internal sealed class Auditor
{
    private const int FramesBetweenBalances = 10;
    private const int FramesBetweenDrawings = 60;

    private static readonly Booster[] Boosters = [.. Booster.BeforeLevel, Booster.MoreCustomers, Booster.MoreTime, Booster.SecondChance];

    private static readonly (string Name, Func<int> Count)[] Balances =
    [
        ("coins", GameTestConstan.GetCoin),
        ("cans", () => GameManager.Main.Can),
        ("stamina", () => GameManager.Main.TiLi),
        .. Boosters.Select(booster => (booster.Name, (Func<int>)(() => booster.Count))),
    ];

    private readonly DrawList _frame = new();

    public void Look()
    {
        if (Time.Frame % FramesBetweenBalances == 0 && Array.Find(Balances, balance => balance.Count() < 0) is ({ } name, var count))
        {
            throw new PlaytestException($"The balance of {name} is {count()}.");
        }

        // Only drawing finds a missing glyph.
        if (Time.Frame % FramesBetweenDrawings == 0)
        {
            Application.Draw(_frame);
        }
    }
}
