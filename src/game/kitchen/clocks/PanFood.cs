/*
 * Looks up the cooking time, burning time and pictures for a kind of clock, which ClockManage does
 * at the start of each cycle. The sprite tables start out empty, so ManageSprite.LoadSprite must
 * have filled them before Of is called for a food. A record keeps the values it was built with,
 * even if the tables are replaced later.
 */
using static Mossbell.Game.Common;
using static Mossbell.Game.ManageSprite;

namespace Mossbell.Game;

/// <summary>Food that lies on a pan or in an oven, and can burn: its times and its three looks.</summary>
internal sealed record PanFood(float CookSeconds, float BurnSeconds, Sprite? Raw, Sprite? Cooked, Sprite? Burnt) : IShared
{
    /// <summary>Null for the clock of a machine.</summary>
    public static PanFood? Of(ClockType type) => type switch
    {
        ClockType.BURGER => From(TimeCookBurger, TimeBurntBurger, LstSprBurger),
        ClockType.HOTDOG => From(TimeCookHotdog, TimeBurntHotdog, LstSprHotdog) with { Cooked = LstSprHotdog[3] },
        ClockType.SushiMeat => From(TimeCookSushi, TimeBurntSushi, LstSprBurger),
        ClockType.Lamian => From(TimeCookLamian, TimeBurntLamian, LstSprHotdog),
        ClockType.Cake => From(TimeCookCake, TimeBurntCake, LstSprBurger),
        ClockType.Yimain => From(TimeCookYiMian, TimeBurntYiMian, LstSprHotdog),
        ClockType.Pizza_jiang => From(TimeCookPizza, TimeBurntPizza, LstSprBurger, first: 3),
        ClockType.Pizza_nailao => From(TimeCookPizza, TimeBurntPizza, LstSprBurger, first: 6),
        ClockType.Pizza_fanqie => From(TimeCookPizza, TimeBurntPizza, LstSprBurger, first: 9),
        ClockType.Pizza_nailao_fanqie => From(TimeCookPizza, TimeBurntPizza, LstSprBurger, first: 12),
        _ => null,
    };

    /// <summary>
    /// Takes three neighbouring sprites as raw, cooked and burnt: first = 6 gives entries 6, 7 and
    /// 8. A table too short for that throws.
    /// </summary>
    private static PanFood From(float cook, float burn, Sprite?[] table, int first = 0) => new(cook, burn, table[first], table[first + 1], table[first + 2]);
}
