namespace Mossbell.Game;

/// <summary>A station: anything in a kitchen that can be tapped, other than a plate.</summary>
public sealed class ProductObject : Component
{
    private const int WasteCost = 3;

    private static readonly Vec WasteCostPlace = (-11, -176);

    private Vec _localScale;

    public required TypePosChar TypePos { get; init; }

    public ClockManage? _clock { get; init; }

    /// <summary>The hint that invites a first tap.</summary>
    public SceneObject? CheckClick { get; init; }

    /// <summary>The template of the floating "-3".</summary>
    public SceneObject? CoinsMinus { get; init; }

    public UIEffectItem? ItemClickEffect { get; init; }

    public SceneObject? ObjException { get; init; }

    /// <summary>The portions that are ready on a tray.</summary>
    public int numFried { get; set; }

    /// <summary>A machine's moving parts.</summary>
    public Skeleton? ua { get; init; }

    /// <summary>What the pizza in this oven will be once it is baked.</summary>
    public int currentPizzaID { get; set; }

    public static ProductObject Bin => GamePlay.Instance.ListProductObj[StationSlot.Bin];

    public void StartMoveCharacter(int index)
    {
        CheckItemBurn();
        AudioManage.instance.PlayFoodSound(Node);
        if (ItemClickEffect is not null)
        {
            ItemClickEffect.OnPlayEffectUpgrade();
        }
        else if (TypePos is TypePosChar.PANBURGER or TypePosChar.SODA or TypePosChar.PAYMENT or TypePosChar.RECYCLEBIN)
        {
            OnPlayEffect();
        }

        var level = GamePlay.Instance;
        (level.TypePos, level.currentProduct) = (TypePos, this);
        level.MoveCharacter(index, Target.PAYMENT);
    }

    /// <summary>Throws away what has burnt here. Only pans and ovens ever burn anything.</summary>
    public void CheckItemBurn()
    {
        if (_clock is { isDone: true })
        {
            _clock.GetFood();
            Node.GetOrNull<OvenStatus>()?.Open();
            ChargeForWaste();
        }
    }

    public static void ChargeForWaste()
    {
        Bin.EffectMinusCoin();
        GameTestSetting.Current_Coins -= WasteCost;
        TopBar.instance.updateProgressCoin();
        GameTestSetting.isItemRecebin = true;
    }

    public void EffectMinusCoin()
    {
        if (CoinsMinus?.Clone(GamePlay.Instance.FlyParent) is { } number)
        {
            number.CanvasPosition = WasteCostPlace;
            number.Get<BonusController>().textCoin.Text = $"-{WasteCost}";
        }
    }

    /// <summary>Squashes and stretches the station.</summary>
    public void OnPlayEffect() => Node.SquashAndStretch(_localScale);

    public void ShowPotatos(int portions) => ShowPortions(portions);

    public void ShowYupian(int portions) => ShowPortions(portions);

    public void ShowNaiTang(int portions) => ShowPortions(portions);

    public void ShowJuice() => ShowPortions(numFried);

    public void ShowPortions(int portions)
    {
        numFried = portions;
        Node.Get<PortionTray>().Show(portions);
    }

    public void InitFried()
    {
        if (_clock is { isComplete: false })
        {
            _clock.Restart();
        }
    }

    public void InitException() => ObjException?.Clone(Node).At((0, 120)).Scaled(1);

    public void hideRound(string name) => StartRoutine(HideRound(name));

    public void HideHint() => CheckClick?.SetActive(false);

    protected override void OnEnable() => _localScale = Node.Scale;

    private static IEnumerator<Wait> HideRound(string name)
    {
        yield return Wait.Seconds(0.6f);
        Scenes.Find(name)?.SetActive(false);
    }
}
