namespace Mossbell.Game;

/// <summary>A wobbling button that opens the store page of one app, on phones.</summary>
public sealed class Recommond : Component
{
    private const float Tilt = 5;

    public required string recommondLink { get; init; }

    protected override void OnStart()
    {
        Node.OnClick(OpenStore);
        var seconds = Rng.Range(10, 20) / 10f;
        Node.Sequence(Turn(Tilt), Turn(0), Turn(-Tilt), Turn(0)).Loop();

        Func<Tween> Turn(float degrees) => () => Node.RotateTo(degrees, seconds);
    }

    private void OpenStore()
    {
        if (Device.IsPhone)
        {
            StorePages.Open(recommondLink);
        }
    }
}
