/*
 * Turns a tap on a tutorial panel into a kitchen action or a change of lesson step. OnClick plays
 * the click sound and handles a few kinds itself; the rest go through Once, which spends isClick,
 * and then Act chooses the effect by _typeClick and kitchen. Move records the station in GamePlay
 * before it sends the character. OnEnable clears isClick, so a spent tap works again only after
 * the panel has been enabled anew.
 */
using static Mossbell.Game.TypeClick;

namespace Mossbell.Game;

/// <summary>A tutorial panel's hint, and what the tap that it asks for does. Most taps act once each time the panel is shown.</summary>
public sealed class TutorialClick : Component
{
    public bool isClick;

    public Label? txtTutorial { get; init; }

    public TypeTextTus _textTus { get; init; }

    public TypeClick _typeClick { get; init; }

    private static GamePlay Level => GamePlay.Instance;

    private static TutorialHC? Lesson => TutorialHC.Instance;

    public void OnClick()
    {
        AudioManage.instance.PlayButtonClick();
        switch (_typeClick)
        {
            // These taps bypass Once, so each one checks the pan again.
            case Step1 or Step11:
                Station(_typeClick == Step1 ? StationSlot.FirstSausagePan : StationSlot.FirstPan)?.CheckItemBurn();
                break;
            case PizzaJiang:
                Move();
                break;
            case Step22 when !isClick:
                Time.Scale = 1;
                Lesson?.SetStep(60);
                break;
            default:
                Once(Act);
                break;
        }
    }

    public void TabMoveBar2() => Once(RepeatLastMove);

    public void TabMoveServe2() => TabMoveBar2();

    public void NextStep1()
    {
        Station(StationSlot.SecondPan)?._clock?.Node.SetActive(true);
        Lesson?.SetStep(11);
        Invoke(NextStep2, 2);
    }

    public void NextStep2() => Lesson?.SetStep(12);

    protected override void OnEnable()
    {
        isClick = false;
        // An unset _textTus is 0, which is Tus1, so only a value outside the enum, such as -1,
        // leaves the label's own text alone.
        if (Enum.IsDefined(_textTus))
        {
            txtTutorial?.Text = Terms[_textTus.ToString()];
        }
    }

    private static ProductObject? Station(int slot) => Level.ListProductObj.GetValueOrDefault(slot);

    private static void RepeatLastMove() => Level.MoveCharacter(0, Target.PAYMENT);

    private static void SelectCustomer(int nextStep)
    {
        Level.IsSelectedCustomer = true;
        Level.ObjCustomerCurrentSelect?.StatusObj.SelectStatus();
        Lesson?.SetStep(nextStep);
    }

    private void Once(Action action)
    {
        if (!isClick)
        {
            // Spent before the action runs, so a tap raised by the action itself is ignored.
            isClick = true;
            action();
        }
    }

    private void Act()
    {
        var isCakeShop = GameTestSetting.IDRestaurant == Restaurant.Cake;
        switch (_typeClick)
        {
            case Step2 or Step22 or Step33:
            case Step16 when !isCakeShop:
                break;
            case Step8 or Step10:
                TutorialMoves.PlateOf(_typeClick)?.ClickFood();
                break;
            case Step12 or Step13:
                // Step13 has no entry in TutorialMoves, so after the bin's effect Move repeats the
                // last move.
                Station(_typeClick == Step12 ? StationSlot.FirstPan : StationSlot.Bin)?.OnPlayEffect();
                Move();
                break;
            case Step14:
                Lesson?.SetStep(LessonStep.StartFirstLine);
                break;
            // In the cake shop Step17 falls through to Move instead, which goes to Fruit.
            case Step17 when !isCakeShop:
                SelectCustomer(18);
                break;
            case Step19:
                SelectCustomer(21);
                break;
            case Step20 or Step21:
                Lesson?.isSelectBar = true;
                break;
            default:
                Move();
                break;
        }
    }

    /// <summary>Runs a station's step. A kind that has no station in this kitchen repeats the last one.</summary>
    private void Move()
    {
        // Step5 gives SushiRice in the sushi kitchen but null in the cake shop, where the previous
        // position and product stay.
        Level.TypePos = TutorialMoves.CodeOf(_typeClick) ?? Level.TypePos;
        Level.currentProduct = TutorialMoves.StationOf(_typeClick) ?? Level.currentProduct;
        RepeatLastMove();
    }
}
