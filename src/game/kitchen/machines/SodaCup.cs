namespace Mossbell.Game;

/// <summary>A cup that fills from the bottom under a stream of soda.</summary>
public sealed class SodaCup : MachineCup
{
    public required Image Cup { get; init; }

    public required Image Filling { get; init; }

    public required SceneObject Stream { get; init; }

    public override SceneObject Drink => Cup.Node;

    public override bool LooksFull => Cup.Sprite == CupPicture(full: true);

    public override void Redraw(bool full)
    {
        Cup.Wear(CupPicture(full));
        Filling.FillAmount = 0;
        Stream.SetActive(false);
    }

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
}
