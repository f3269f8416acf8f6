/*
 * Counts by a routine that adds a fixed step to the number every stepTime seconds until the target
 * is reached or the time is up, then lands exactly on the target and calls back. SetValue gives
 * the number at once, and the next CountTo starts from it.
 */
namespace Mossbell.Game;

/// <summary>A number label that counts to a value in steps.</summary>
public sealed class CountingLabel : Component
{
    private int targetValue;
    private float countValue;
    private float totalCountTime = 1;
    private float countTime;
    private bool isGrow = true;
    private Action? onCountFinish;

    public float stepTime { get; init; } = 0.1f;

    public Label lbCount { get => field ??= Node.Get<Label>(); init; }

    public void SetValue(int value)
    {
        countValue = targetValue = value;
        lbCount.Text = value.ToString();
    }

    public void CountTo(int target, float timeCount, Action? onCountFinish)
    {
        this.onCountFinish = onCountFinish;
        (countTime, isGrow, targetValue, totalCountTime) = (0, targetValue < target, target, MathF.Max(timeCount, 0.1f));
        StartRoutine(ICountLabel());
    }

    private IEnumerator<Wait> ICountLabel()
    {
        // From 0 to 50 in 1 second with a stepTime of 0.1, this is 50 / 10 = 5 a step; it is
        // negative when counting down. The floor of 0.1 on the total time keeps the divisor above
        // zero.
        var step = (targetValue - countValue) / (totalCountTime / stepTime);
        for (var finished = false; !finished;)
        {
            yield return Wait.Seconds(stepTime);
            countValue += step;
            countTime += stepTime;
            // The time check also ends a count whose steps, through rounding, add up to just short
            // of the target.
            finished = (isGrow ? countValue >= targetValue : countValue <= targetValue) || countTime >= totalCountTime;
            (countValue, countTime) = finished ? (targetValue, totalCountTime) : (countValue, countTime);
            lbCount.Text = ((int)countValue).ToString();
        }

        onCountFinish?.Invoke();
    }
}
