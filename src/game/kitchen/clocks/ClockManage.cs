/*
 * Runs one cooking slot from its scene object: enabling the object calls StartCycle, Tick then
 * runs on each update, and disabling it stops the effect. PanFood.Of picks the path: with food the
 * clock sets times and looks itself, and with null StartBatch and FinishBatch take those steps.
 * Tick compares one running time with TimeCook and then with TimeCook plus TimeBurnt. The flags
 * outlast the hidden object, so a finished or burnt slot stays busy until GetFood clears them.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The clock of one pan, oven or machine. Showing its object starts a cycle: cooking, cooked and, on a pan, burnt.</summary>
public sealed partial class ClockManage : Component
{
    private const float TimerBoosterFactor = 0.33f;
    private const float WarningShare = 0.75f;
    private const int CookingDial = 1;
    private const int CookedDial = 2;
    private const int BoostedDial = 3;

    /// <summary>
    /// Null stands for a machine's clock; StartCycle looks it up anew each time, and the finishing
    /// and burning steps branch on it.
    /// </summary>
    private PanFood? _food;

    public ClockEffect? _clockEffect { get; init; }

    public SceneObject? Fire { get; init; }

    /// <summary>The food on a pan. A machine needs none.</summary>
    public Image? ImgProduct { get; init; }

    public required Image ImgClockFull { get; init; }

    public required Image ImgClockEmpty { get; init; }

    public required Image ImgClock { get; init; }

    public SceneObject? cookSmoke { get; init; }

    public SceneObject? burnSmoke { get; init; }

    /// <summary>
    /// Set this before the object is shown: StartCycle picks the food from it, and a later change
    /// leaves the running cycle's food and times alone.
    /// </summary>
    public ClockType TypeFoodClock { get; set; }

    public float TimeCook { get; private set; } = 10;

    public float TimeBurnt { get; private set; } = 8;

    /// <summary>The seconds since the cycle began.</summary>
    public float time { get; private set; }

    /// <summary>The food is ready to be taken.</summary>
    public bool isComplete { get; private set; }

    /// <summary>The food is burnt.</summary>
    public bool isDone { get; private set; }

    /// <summary>The slot is busy until its food is taken or thrown away.</summary>
    public bool isOpenClock { get; private set; }

    /// <summary>This cycle's burn warning has been given.</summary>
    public bool OpenEffectBurn { get; private set; }

    public bool Burn { get; set; }

    /// <summary>Begins the next cycle, unless one is running.</summary>
    public void Restart()
    {
        isComplete = false;
        Node.SetActive(true);
    }

    /// <summary>Empties the slot.</summary>
    public void GetFood()
    {
        ImgProduct?.Node.SetActive(false);
        // A burnt slot is released here, since StartCycle does not clear isDone.
        isComplete = isDone = isOpenClock = false;
        Node.SetActive(false);
    }

    /// <summary>The food burns, and blocks the slot until it is thrown away.</summary>
    public void OnCooked()
    {
        _clockEffect?.StopEffect();
        isComplete = false;
        isDone = true;
        isItemFire = true;
        // isOpenClock stays true, so the slot remains taken although its clock is hidden.
        Node.SetActive(false);
    }

    public void StateBurnsmoke(bool isActive) => burnSmoke?.SetActive(isActive);

    /// <summary>Starts a pan's countdown to burning over.</summary>
    public void ResetUsingBoost()
    {
        if (_food is not null)
        {
            // Tick tests time < TimeCook, so this exact value lands at the start of the burning
            // stage, with none of TimeBurnt used up.
            time = TimeCook;
            ImgClockFull.FillAmount = 0;
        }
    }

    /// <summary>
    /// Undoes the warning's look, which replaces only the full-dial sprite and which Tick does not
    /// swap back.
    /// </summary>
    public void OnRevertClockImg() => SetDial(CookedDial);

    protected override void OnEnable() => StartCycle();

    protected override void OnUpdate() => Tick();

    protected override void OnDisable()
    {
        if (_clockEffect is not null)
        {
            OpenEffectBurn = false;
            _clockEffect.StopEffect();
        }
    }

    private void StartCycle()
    {
        isOpenClock = true;
        isComplete = false;
        time = 0;
        Fire?.SetActive(false);
        _food = PanFood.Of(TypeFoodClock);
        if (_food is null)
        {
            StartBatch();
        }
        else
        {
            StartPan(_food);
        }

        SetDial(isNoTimer ? BoostedDial : CookingDial);
        ImgClockFull.FillAmount = 0;
        // Has to follow StartPan, which reloads TimeCook, so the factor does not pile up over a
        // pan's cycles: 10 seconds become 3.3 each time. TimeBurnt is not shortened.
        TimeCook *= isNoTimer ? TimerBoosterFactor : 1;
    }

    private void StartPan(PanFood food)
    {
        (TimeCook, TimeBurnt) = (food.CookSeconds, food.BurnSeconds);
        _clockEffect?.OnPlayEffect1();
        ImgProduct?.Node.SetActive(true);
        ImgProduct?.Wear(food.Raw);
        cookSmoke?.SetActive(true);
        // Smoke from an earlier burn may still be showing, as GetFood does not hide it.
        StateBurnsmoke(false);
    }

    private void Tick()
    {
        if (!isStartGame || isOnPause || isNeedTimer)
        {
            return;
        }

        // With 10 seconds to cook and 8 to burn, food cooks below 10, counts down from 10 and
        // burns from 18. A frame long enough to pass both limits goes straight to BurnFood.
        if (time < TimeCook)
        {
            Advance(TimeCook);
            ShowBatchProgress();
        }
        else if (time >= TimeCook + TimeBurnt)
        {
            BurnFood();
        }
        else
        {
            if (!isComplete)
            {
                FinishCooking();
            }

            // Asked only after FinishCooking, which may just have hidden the clock.
            if (IsRunning)
            {
                CountDownToBurning();
            }
        }
    }

    private void Advance(float fullDialSeconds)
    {
        time += Time.Delta;
        ImgClockFull.FillAmount += Time.Delta / fullDialSeconds;
    }

    private void FinishCooking()
    {
        if (_food is null)
        {
            FinishBatch();
        }
        else
        {
            AudioManage.instance.PlayMeatDone(Node);
            _clockEffect?.OnPlayEffect2();
            ImgProduct?.Wear(_food.Cooked);
            isComplete = true;
        }

        SetDial(CookedDial);
        // The same image now measures the burning time, so it has to start from empty.
        ImgClockFull.FillAmount = 0;

        // Without its clock the food waits for ever, and never burns.
        if (isNofire || TutorialHC.IsPresent)
        {
            Node.SetActive(false);
        }

        TutorialCues.Cooked(TypeFoodClock);
    }

    private void CountDownToBurning()
    {
        Advance(TimeBurnt);
        // With a TimeBurnt of 8 the warning comes 6 seconds after TimeCook, and OpenEffectBurn
        // keeps it from replaying on every update.
        if (OpenEffectBurn || time - TimeCook < WarningShare * TimeBurnt)
        {
            return;
        }

        OpenEffectBurn = true;
        if (_clockEffect is not null)
        {
            ImgClockFull.Sprite = Sprite.Load("Clock/clock4_full");
            _clockEffect.OnPlayEffect3();
        }
    }

    private void BurnFood()
    {
        AudioManage.instance.PlayMeatBurn();
        if (_food is not null)
        {
            ImgProduct?.Wear(_food.Burnt);
            cookSmoke?.SetActive(false);
            StateBurnsmoke(true);
            Burn = true;
        }

        OnCooked();
    }

    private void SetDial(int look)
    {
        ImgClock.Sprite = Sprite.Load($"Clock/Clock{look}");
        ImgClockEmpty.Sprite = Sprite.Load($"Clock/bgClock{look}");
        ImgClockFull.Sprite = Sprite.Load($"Clock/clock{look}_full");
    }
}
