namespace Mossbell.Game;

/// <summary>The restaurant ids, which index tables and are part of stored keys.</summary>
public static class Restaurant
{
    public const int Cake = 0;
    public const int Burger = 1;
    public const int Sushi = 2;
    public const int Pizza = 3;
    public const int Count = 4;

    /// <summary>The number of levels in each.</summary>
    public const int Levels = 80;

    public static bool Exists(int id) => id is >= 0 and < Count;

    public static int SceneOf(int id) => GameTestConstan.id_Cake + id;
}
