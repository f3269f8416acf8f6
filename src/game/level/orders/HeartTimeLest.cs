namespace Mossbell.Game;

/// <summary>The patience bar. It drains from green through yellow to red, and then sends its customer away angry.</summary>
public sealed class HeartTimeLest : Component
{
    private const float GreenFrom = 0.5f;
    private const float GreenFromOnRefill = 0.6f;
    private const float YellowFrom = 0.25f;

    public float timeWait;
    public float times;
    public float timeTemp;
    public float fillAmount = 1;
    public bool isSad;
    public bool isAngry;
    public bool isAddTime;
    public int currentBubbleType = 1;

    private Routine? _moodUpdate;

    public required Image TimeBar { get; init; }

    /// <summary>The like that the customer can still give.</summary>
    public required Image heart { get; init; }

    /// <summary>The patience booster's mark, so that a player sees what it does.</summary>
    public required SceneObject Doubled { get; init; }

    public required Sprite Green { get; init; }

    public required Sprite Yellow { get; init; }

    public required Sprite Red { get; init; }

    public CustomerObject _CusScript { get; set; } = null!;

    public void ResetTime()
    {
        timeWait = times = timeTemp = GameTestSetting.TIME_CUS + GameTestData.OnGetDeltaTimeWait();
        isSad = isAngry = isAddTime = false;
        TimeBar.Sprite = Green;
        Doubled.SetActive(GameTestSetting.isUsingPatient);
        ShowFill();
    }

    /// <summary>A dish was served. The colour is still judged on the last frame's fill.</summary>
    public void AddTimes(int _time)
    {
        isAddTime = true;
        timeTemp = MathF.Min(times, timeTemp + _time);
        if (Recolour(GreenFromOnRefill) && isAngry)
        {
            isSad = true;
        }
    }

    public void AddTimesBoost(float _time)
    {
        timeTemp = MathF.Min(times, timeTemp + _time);
        TimeBar.Sprite = Green;
        ShowFill();
        _CusScript.isSad = false;
    }

    public void ShowHeart() => heart.Node.SetActive(LevelRule.Current.Goal == LEVEL_TYPE.LIKE);

    /// <summary>1 is the slim bar, 2 the full one.</summary>
    public void SetTypeBubble(int ID)
    {
        if (ID is 1 or 2)
        {
            currentBubbleType = ID;
            TimeBar.Node.Scale = ID == 1 ? (0.65f, 1, 1) : Vec.One;
        }
    }

    public int GetTypeBubble() => currentBubbleType;

    public float GetTimeWait() => fillAmount * times;

    protected override void OnCreate()
    {
        SetTypeBubble(2);
        ShowHeart();
    }

    protected override void OnUpdate()
    {
        if (TutorialHC.IsPresent || GameTestSetting.isOnPause)
        {
            return;
        }

        timeTemp -= Time.Delta;
        ShowFill();
        if (!Recolour(GreenFrom) && fillAmount <= 0)
        {
            _CusScript.ExitTimeLest(true);
        }
    }

    protected override void OnDisable() => _moodUpdate?.Stop();

    private void ShowFill() => TimeBar.FillAmount = fillAmount = timeTemp / times;

    /// <returns>Whether the bar has entered another zone.</returns>
    private bool Recolour(float greenFrom)
    {
        if (fillAmount >= greenFrom && (isSad || isAngry))
        {
            (TimeBar.Sprite, isSad, isAngry) = (Green, false, false);
        }
        else if (fillAmount >= YellowFrom && fillAmount < greenFrom && !isSad)
        {
            (TimeBar.Sprite, isSad, isAngry, _CusScript.isSad) = (Yellow, true, false, true);
            heart.Node.SetActive(false);
        }
        else if (fillAmount < YellowFrom && !isAngry)
        {
            (TimeBar.Sprite, isSad, isAngry, _CusScript.isSad) = (Red, false, true, true);
        }
        else
        {
            return false;
        }

        _moodUpdate = StartRoutine(CheckStateAnim());
        return true;
    }

    private IEnumerator<Wait> CheckStateAnim()
    {
        // A customer who has just been served finishes its cheer first.
        yield return isAddTime ? Wait.Seconds(1) : Wait.NextFrame;
        _CusScript.CheckStateAnim();
        isAddTime = false;
    }
}
