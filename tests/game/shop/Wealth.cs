namespace Mossbell.Tests;

/// <summary>All that the shop and the wheel can give, as text such as "coins 200, minutes 15".</summary>
internal static class Wealth
{
    private static readonly string[] Names = ["customers", "time", "patience", "no-burn", "timer", "coins", "gems", "stamina", "minutes", "cans"];

    /// <summary>What the player gains while doing something.</summary>
    public static string GainedBy(Action steps)
    {
        var before = Count();
        steps();
        var gains = Count().Zip(before, (now, then) => (int)Math.Round(now - then));
        return string.Join(", ", Names.Zip(gains).Where(gain => gain.Second != 0).Select(gain => $"{gain.First} {gain.Second}"));
    }

    private static double[] Count() =>
    [
        GameTestData.boostNeedMoreTestCus, GameTestData.boostNeedMoreTestTime, GameTestData.boostTestPatient, GameTestData.boostTestNoFire,
        GameTestData.boostTestTimer, GameTestConstan.GetCoin(), GameTestConstan.GetGem(), GameManager.Main.TiLi,
        Math.Max(0, (GameManager.Main.TiLi_Immortal - Time.Now).TotalMinutes), GameManager.Main.Can,
    ];
}
