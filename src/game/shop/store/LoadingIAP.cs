namespace Mossbell.Game;

/// <summary>The bar that shows while the store is asked. It fills over and over, and gives up after a while.</summary>
public sealed class LoadingIAP : Component
{
    private const float FillSeconds = 2;
    private const float GiveUpSeconds = 7;

    private float timeLeft;
    private float timeCount;

    public required Image LoadBar { get; init; }

    protected override void OnEnable() => timeLeft = timeCount = 0;

    protected override void OnUpdate()
    {
        if (timeLeft <= FillSeconds)
        {
            timeLeft += Time.Delta;
            LoadBar.FillAmount = timeLeft / FillSeconds;
        }
        else
        {
            timeLeft = 0;
        }

        timeCount += Time.Delta;
        if (timeCount >= GiveUpSeconds)
        {
            Node.SetActive(false);
        }
    }
}
