namespace Mossbell.Game;

/// <summary>The map's top bar. Grants and payments go through it, so that a balance and its label change together.</summary>
public sealed partial class Toolbar : SceneSingleton<Toolbar>
{
    /// <summary>1 while there are cans that the task panel hasn't seen.</summary>
    public const string NewCansKey = "Can_Bright";

    private const float CountSeconds = 0.5f;

    public required SceneObject gold_NotEnough { get; init; }

    public required SceneObject tili_NotEnough { get; init; }

    public required SceneObject can_NotEnough { get; init; }

    public required Label Gold_Text { get; init; }

    public required Label Can_Text { get; init; }

    public int can_jia { get; private set; }

    /// <summary>Changes the stored cans, for where there is no bar to show them.</summary>
    public static void StoreCans(int num)
    {
        if (num > 0)
        {
            Prefs.SetInt(NewCansKey, 1);
        }

        GameManager.Main.Can += num;
    }

    /// <summary>Changes the coins: on the map through its bar, which shows them too.</summary>
    public static void AddGold(int num)
    {
        if (INSTANCE.IfAlive() is { } bar)
        {
            bar.UpdateGold(num);
        }
        else
        {
            GameTestConstan.AddCoin(num, false);
        }
    }

    public void UpdateGold(int num)
    {
        var before = GameTestConstan.GetCoin();
        GameTestConstan.AddCoin(num, true);
        Node.Count(before, GameTestConstan.GetCoin(), CountSeconds, ShowGold);
        ShowGold(GameTestConstan.GetCoin());

        // The upgrade dots say that something can be bought, which a payment elsewhere can make untrue.
        if (num < 0)
        {
            AllUI.INSTANCE.IfAlive()?.IsUpLv_Bright();
        }
    }

    public void UpdateCan(int num)
    {
        StoreCans(num);
        Can_Text.Text = $"{GameManager.Main.Can}";
    }

    /// <summary>Shows the cans as they will be after a change, without storing it.</summary>
    public void Jia_Can(int num)
    {
        can_jia = GameManager.Main.Can + num;
        Can_Text.Text = $"{can_jia}";
    }

    public void Open_Shop_TiLi() => AllUI.OpenShop(TAB_IAP.GEM);

    public void Open_Shop_Gold() => AllUI.OpenShop(TAB_IAP.COIN);

    protected override void OnStart()
    {
        Initialize_TiLi();
        UpdateTiLi(0);
        UpdateGold(0);
        UpdateCan(0);
    }

    private void ShowGold(int coins) => Gold_Text.Text = $"{coins}";
}
