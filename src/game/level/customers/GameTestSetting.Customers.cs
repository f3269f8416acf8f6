namespace Mossbell.Game;

// The customers of the running level.
public static partial class GameTestSetting
{
    /// <summary>Those who are walking in or sitting at the bar.</summary>
    public static List<CustomerObject> LstCustomerCreate = [];

    /// <summary>Those who have walked out.</summary>
    public static List<CustomerObject> LstCustomerComplete = [];

    /// <summary>The numbers of those who have paid.</summary>
    public static List<int> LstCusID = [];

    /// <summary>The shares of the level's coins that came from tips and from combos.</summary>
    public static int Coins_Tip, Coins_Combo;

    private static IEnumerable<CustomerObject> LivingCustomers => LstCustomerCreate.Concat(LstCustomerComplete).Where(customer => customer.IsAlive());

    public static void OnPauseGame() => SetPause(true, customer => customer.OnPauseAnimation());

    public static void UnPauseGame() => SetPause(false, customer => customer.UnPauseAnimation());

    public static void DestroyAllCus()
    {
        LivingCustomers.ToList().ForEach(customer => customer.Node.SetActive(false));
        LstCustomerCreate.Clear();
        LstCustomerComplete.Clear();
    }

    private static void SetPause(bool paused, Action<CustomerObject> tell)
    {
        if (isOnPause != paused)
        {
            isOnPause = paused;
            LivingCustomers.ToList().ForEach(tell);
        }
    }
}
