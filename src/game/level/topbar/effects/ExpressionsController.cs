/*
 * Picks a random happy face when created. On start the object swells and rises to a height of 250,
 * and it is destroyed after 1.5 seconds, just as the rise ends.
 */
namespace Mossbell.Game;

/// <summary>A happy face that floats up and vanishes.</summary>
public sealed class ExpressionsController : Component
{
    private const float Seconds = 1.5f;

    public required Image ExpressImage { get; init; }

    public required Sprite[] LstSprHappy { get; init; }

    public void disableExpressions() => ExpressImage.Node.SetActive(false);

    protected override void OnCreate() => ExpressImage.Sprite = Rng.Pick(LstSprHappy);

    protected override void OnStart()
    {
        Node.ScaleTo(0.9f, 1).BySpeed().Ease(Ease.OutElastic);
        Node.MoveYTo(250, Seconds);
        Invoke(Node.Destroy, Seconds);
    }
}
