namespace Mossbell.Game;

/// <summary>A cup that fills from the bottom under a stream of soda.</summary>
public sealed class SodaCup : PouredCup
{
    public required Image Filling { get; init; }

    public required SceneObject Stream { get; init; }

    public override void ShowFilling(float progress)
    {
        Filling.FillAmount = progress;
        Stream.SetActive(true);
    }

    public override void Finish()
    {
        base.Finish();
        Cup.Node.Get<UIEffectItem>().PlayEffect();
    }

    protected override void StopPouring()
    {
        Filling.FillAmount = 0;
        Stream.SetActive(false);
    }
}
