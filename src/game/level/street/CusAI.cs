namespace Mossbell.Game;

/// <summary>A passer-by, who strolls from one end of the street to the other.</summary>
public sealed class CusAI : Component
{
    public required Vec targetBegin { get; init; }

    public required Vec targetEnd { get; init; }

    protected override void OnEnable()
    {
        var (from, to, facing) = Rng.Range(0, 2) == 0 ? (targetBegin, targetEnd, 1) : (targetEnd, targetBegin, -1);
        Node.Position = from;
        Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * facing };
        Node.MoveTo(to, Rng.Range(15, 20)).Linear().Delay(0.5f).Then(() => Node.SetActive(false));
    }
}
