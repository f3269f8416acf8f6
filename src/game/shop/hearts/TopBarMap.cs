/*
 * Holds the older bar's life cycle and its coin and gem labels. Enabling publishes the bar as
 * Instance, fills both labels through OpenBalance and lets updateHeart start the right countdown;
 * disabling withdraws Instance and stops the routines. Balances are stored elsewhere, so the
 * labels change when updateCoinGem sets them at once or UpdateCoinsGemEffect counts to them.
 */
namespace Mossbell.Game;

/// <summary>The older map's top bar: coins, gems, and hearts that refill with time.</summary>
public sealed partial class TopBarMap : TimedControl
{
    public static readonly Vec ShownAt = (0, 540);

    private const int StartingCoins = 50;
    private const float CountSeconds = 0.5f;
    private const float SlideSeconds = 0.2f;

    private static readonly Vec HiddenAt = (0, 800);

    /// <summary>The bar that is enabled.</summary>
    public static TopBarMap? Instance { get; private set; }

    /// <summary>The same, but only where the older map is present too.</summary>
    public static TopBarMap? OnOlderMap => UIMapHandle.Instance.IsAlive() ? Instance.IfAlive() : null;

    public required Label txtCoins { get; init; }

    public required Label txtGems { get; init; }

    public required SceneObject _canvasCoins { get; init; }

    public required SceneObject _canvasGems { get; init; }

    public void updateCoinGem()
    {
        Show(txtCoins, GameTestConstan.GetCoin());
        Show(txtGems, GameTestConstan.GetGem());
    }

    public void UpdateCoinsGemEffect()
    {
        CountTo(txtCoins, GameTestConstan.GetCoin());
        CountTo(txtGems, GameTestConstan.GetGem());
    }

    public void HideTopBar() => Node.MoveTo(HiddenAt, SlideSeconds).Linear();

    public void ShowTopBar() => Node.MoveTo(ShownAt, SlideSeconds).Linear();

    /// <summary>Lifts the two balances over whatever covers the bar.</summary>
    public void ShowTopbarIAP() => _canvasCoins.Sorting = _canvasGems.Sorting = new Sorting("Popup", 1);

    public void HideTopbarIAP() => _canvasCoins.Sorting = _canvasGems.Sorting = null;

    public IEnumerator<Wait> CountEffect()
    {
        yield return Wait.RealSeconds(0.5f);
        UpdateCoinsGemEffect();
    }

    protected override void OnCreate()
    {
        Audio.ListenerVolume = 1;
        moreBtn.SetActive(GameTestSetting.showRecommend);
    }

    protected override void OnEnable()
    {
        Instance = this;
        GameTestSetting.clickBuyShop = false;
        OpenBalance(txtCoins, GameTestConstan.CoinsKey, StartingCoins, GameTestSetting.Current_Coins_Temp, ref GameTestSetting.PlayerCoins);
        OpenBalance(txtGems, GameTestConstan.GemsKey, 0, GameTestSetting.Current_Gems_Temp, ref GameTestSetting.PlayerGems);
        updateHeart();
    }

    protected override void OnStart()
    {
        // OpenBalance has already shown the stored balance while isPlayGame is set, so there is
        // nothing to count up to.
        if (!GameTestSetting.isPlayGame)
        {
            StartRoutine(CountEffect());
        }
    }

    protected override void OnDisable()
    {
        // The static callers use Instance through IfAlive, so from here on they skip the display
        // while their changes to the balances still go through.
        Instance = null;
        StopAllRoutines();
    }

    // After a level the label begins at the earlier balance, to count up from there.
    private static void OpenBalance(Label label, string key, int starting, int beforeLevel, ref int copy)
    {
        var isNew = !Prefs.HasKey(key);
        if (isNew)
        {
            Prefs.SetInt(key, starting);
            Prefs.Save();
        }

        // The copy is refreshed only along with the stored balance. With 300 stored, 250 before
        // the level and isPlayGame false, the label shows 250, the copy stays as it was, and
        // CountEffect later counts from 250 to 300. A new player sees the starting amount instead
        // of an earlier balance.
        Show(label, isNew || GameTestSetting.isPlayGame ? copy = Prefs.GetInt(key) : beforeLevel);
    }

    private static void Show(Label label, int balance)
    {
        // A count still running on the label would overwrite the text set here.
        label.Node.KillTweens();
        label.Text = $"{Math.Max(balance, 0)}";
    }

    private static void CountTo(Label label, int balance)
    {
        label.Node.KillTweens();
        // The count starts from the number on the label, even one left halfway by the tween just
        // stopped. The text must therefore stay a plain integer, as Show writes it: int.Parse
        // throws on an empty label or one with a unit. A negative balance counts to 0.
        GameSupportTestUI.OnPlayCountEffect(int.Parse(label.Text), Math.Max(balance, 0), CountSeconds, label);
    }
}
