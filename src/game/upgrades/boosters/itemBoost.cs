namespace Mossbell.Game;

/// <summary>An icon cell of the older screens, which shows a pair of one booster.</summary>
public sealed class itemBoost : Component
{
    // By kind. The rescue items have no picture here.
    private static readonly int[] PictureOfKind = [0, 1, 5, 3, 4, 2];

    public required TYPE_BOOST typeBoost { get; init; }

    public required Sprite[] boostImage { get; init; }

    public required Label numberBoost { get; init; }

    public required Image boost { get; init; }

    protected override void OnStart()
    {
        if ((int)typeBoost < PictureOfKind.Length)
        {
            boost.Sprite = boostImage[PictureOfKind[(int)typeBoost]];
            numberBoost.Text = "2";
        }
    }
}
