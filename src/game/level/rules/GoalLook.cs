namespace Mossbell.Game;

/// <summary>How a goal or a forbidden event is put to the player: its term, and its pictures on the goal panel and in the top bar.</summary>
public sealed record GoalLook(string Term, string PanelIcon, string BarIcon)
{
    private static readonly Dictionary<LEVEL_TYPE, GoalLook> Looks = new()
    {
        [LEVEL_TYPE.COIN] = new("Levscreen5", "Topbar/coin_small", "Topbar/coinstopbar"),
        [LEVEL_TYPE.LIKE] = new("Levscreen3", "Topbar/Like_goal", "Topbar/Like"),
        [LEVEL_TYPE.DISH] = new("Levscreen6", "Topbar/dish_goal", "Topbar/dish_topbar"),
        [LEVEL_TYPE.NO_BURN] = new("Levscreen9", "Topbar/No_Fire_small", "Topbar/No_Fire"),
        [LEVEL_TYPE.NO_RECYLE] = new("Levscreen7", "Topbar/No_Recycle_small", "Topbar/No_Recycle"),
        [LEVEL_TYPE.NO_CUSTOMER_LEAVE] = new("Levscreen8", "Topbar/No_Angry_small", "Topbar/No_Angry"),
    };

    /// <summary>The translated text, with a placeholder for the number.</summary>
    public string Format => Terms[Term];

    public static GoalLook? Of(LEVEL_TYPE kind) => Looks.GetValueOrDefault(kind);

    public static string Describe(LEVEL_TYPE kind, int number) => string.Format(Of(kind)?.Format ?? "", number);
}
