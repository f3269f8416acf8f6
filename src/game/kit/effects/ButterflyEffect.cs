namespace Mossbell.Game;

/// <summary>A butterfly that crosses the scene once: the first at once, any other after half a minute of a level.</summary>
public sealed class ButterflyEffect : Component
{
    public int ID { get; init; }

    public void OnComplete() => Node.SetActive(false);

    protected override void OnStart()
    {
        if (ID == 1)
        {
            Fly("Fly1");
        }
        else
        {
            StartRoutine(GameManager.Delay(30, FlyInLevel));
        }
    }

    private void FlyInLevel()
    {
        if (UIGamePlayHandle.Instance.IsAlive())
        {
            Fly("Fly2");
        }
    }

    private void Fly(string path) => Node.MoveAlong(path, 15).Linear().Then(OnComplete);
}
