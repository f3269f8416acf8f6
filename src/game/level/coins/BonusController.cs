namespace Mossbell.Game;

/// <summary>A number that floats up and vanishes: a payment, or the price of the bin.</summary>
public sealed class BonusController : Component
{
    private const float Seconds = 1.2f;
    private const float FadeSeconds = 0.3f;

    public required Label textCoin { get; init; }

    protected override void OnStart()
    {
        Node.MoveYTo(Node.Y + 50, Seconds).Then(Node.Destroy);
        Node.FadeTo(0, FadeSeconds).Delay(Seconds - FadeSeconds);
    }
}
