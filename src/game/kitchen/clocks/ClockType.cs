namespace Mossbell.Game;

/// <summary>What a cook clock times. The kinds from <see cref="MICROWAVE"/> to <see cref="BBQSOUP"/> are in no kitchen.</summary>
public enum ClockType
{
    BURGER, HOTDOG, SODA, FIRES,
    MICROWAVE, PAN_FISH, PAN_LOBSTER, PANSOUP, PANBITTET, PANDUIGA, SHPANSOUP, SHPANVOTKA, BBQMEAT, BBQSHIRMP, BBQBEER, BBQSOUP,
    SushiMeat, Lamian, Tea, Yupian,
    Cake, Juice,
    Yimain, Kafei, NaiTang, Pizza_jiang, Pizza_nailao, Pizza_fanqie, Pizza_nailao_fanqie,
}
