using static Mossbell.Game.Common;
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// A machine's cycle makes a batch, which fills its empty cups or its tray and never burns.
public sealed partial class ClockManage
{
    private const int Empty = 0;
    private const int Full = 1;

    /// <summary>The cups of a drink machine. Its level says how many are in use.</summary>
    public MachineCup[] FriedFood { get; init; } = [];

    /// <summary>For each cup, 1 when it is full and 0 when it is empty.</summary>
    public List<int> LstCoffee { get; } = [Empty, Empty, Empty];

    /// <summary>The cup that a tap hands out next, or -1.</summary>
    public int FirstFullCup => LstCoffee.IndexOf(Full, 0, CupCount);

    private static ProductObject Tray => GamePlay.Instance.ListProductObj[StationSlot.SideTray];

    private static Skeleton? SashimiKnife => GamePlay.Instance.ListProductObj[StationSlot.SideMachine].ua;

    private int CupCount => FriedFood.Length == 0 ? 0 : Math.Clamp(KitchenSize.Cups, 0, FriedFood.Length);

    public void SetCola() => RedrawCups();

    public void SetKaFei() => RedrawCups();

    /// <summary>Readies a beer tap: an empty glass, and no more cups than its level.</summary>
    public void SetDefaultBeer()
    {
        ImgProduct?.Wear("afood/饮料空杯子");
        foreach (var cup in FriedFood.Skip(BBQMachineBeer_Up))
        {
            cup.Node.SetActive(false);
        }
    }

    /// <summary>Fills every cup at once, for a tutorial.</summary>
    public void InitColaTus2()
    {
        isComplete = true;
        FillCups();
    }

    /// <summary>A customer took this cup, so the machine sets to work again.</summary>
    public void EmptyCup(int cup)
    {
        LstCoffee[cup] = Empty;
        FriedFood[cup].Empty();
        Restart();
    }

    private void StartBatch()
    {
        TimeCook = TypeFoodClock switch
        {
            ClockType.SODA => TimeCookCoffee,
            ClockType.FIRES => TimeCookPotato,
            ClockType.Tea => TimeCookTea,
            ClockType.Yupian => TimeCookYupian,
            ClockType.Juice => TimeCookJuice,
            ClockType.Kafei => TimeCookPizzaCoffee,
            ClockType.NaiTang => TimeCookTangGuo,
            _ => TimeCook,
        };
        cookSmoke?.SetActive(TypeFoodClock == ClockType.FIRES && Num_Levels >= UnlockPotato);
    }

    private void ShowBatchProgress()
    {
        for (var i = CupCount - 1; i >= 0; i--)
        {
            if (LstCoffee[i] == Empty)
            {
                FriedFood[i].ShowFilling(ImgClockFull.FillAmount);
            }
        }

        if (TypeFoodClock == ClockType.Juice)
        {
            StartBubbleTeas();
        }
        else if (TypeFoodClock == ClockType.Yupian && SashimiKnife is { LastAnimation: not "cut" } knife)
        {
            knife.Play("cut");
        }
    }

    private void FinishBatch()
    {
        switch (TypeFoodClock)
        {
            case ClockType.SODA or ClockType.Tea or ClockType.Kafei:
                AudioManage.instance.PlayDrinkFinish();
                FillCups();
                break;
            case ClockType.Juice:
                // A drink that was served in this very frame would otherwise never be replaced.
                AudioManage.instance.PlayDrinkFinish();
                StartBubbleTeas();
                break;
            case ClockType.FIRES:
                AudioManage.instance.PlayFryEnd();
                Tray.ShowPotatos(Machine_Fried_Up_Real);
                break;
            case ClockType.Yupian:
                Tray.ShowYupian(Machine_Yupian_Up_Real);
                SashimiKnife?.Play("static");
                break;
            case ClockType.NaiTang:
                Tray.ShowNaiTang(Machine_TangGuo_Up);
                break;
            default:
                return;
        }

        isComplete = true;
        cookSmoke?.SetActive(false);
        Node.SetActive(false);
    }

    private void StartBubbleTeas() => GamePlay.Instance.bubbleTeaMachines[Machine_Juice_Up - 1].Work(Machine_Juice_Up - Tray.numFried, TimeCook);

    private void FillCups()
    {
        for (var i = 0; i < CupCount; i++)
        {
            if (LstCoffee[i] == Empty)
            {
                LstCoffee[i] = Full;
                FriedFood[i].Finish();
            }
        }
    }

    private void RedrawCups()
    {
        for (var i = 0; i < CupCount; i++)
        {
            FriedFood[i].Redraw(LstCoffee[i] == Full);
        }
    }
}
