namespace Mossbell.Game;

/// <summary>A developer's step that takes the burger shop's main ingredients back to their first level.</summary>
public static class TestLevel
{
    public static void Reset() =>
        GameTestSetting.Meat_Up = GameTestSetting.Bun_Burger_Up = GameTestSetting.Bun_Hotdog_Up = GameTestSetting.Sausage_Up = 1;
}
