namespace Mossbell.Game;

/// <summary>A cup in which the coffee fades in. The finest coffee is crowned with foam.</summary>
public sealed class CoffeeCup : PouredCup
{
    private const int FoamLevel = 3;

    public required Image Coffee { get; init; }

    public required SceneObject Foam { get; init; }

    public required SceneObject Steam { get; init; }

    public override void ShowFilling(float progress)
    {
        SetBrewing(true);
        Coffee.Node.Alpha = progress;
    }

    protected override void StopPouring() => SetBrewing(false);

    private void SetBrewing(bool brewing)
    {
        Coffee.Node.SetActive(brewing);
        Foam.SetActive(GameTestSetting.KaFei_Up == FoamLevel);
        Steam.SetActive(brewing);
    }
}
