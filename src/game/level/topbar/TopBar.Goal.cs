using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The goal counter with its bar and its three stars.
public sealed partial class TopBar
{
    /// <summary>The share of the bar that is full at the first star.</summary>
    public const float FirstStarFill = 0.79f;
    public const float FillPerStar = 0.1f;

    private Tween? _starShake;

    public required Image iconCoins { get; init; }

    public required Label txtCoins { get; init; }

    public required Image imgCoin { get; init; }

    public required Image imgStar1 { get; init; }

    public required Image imgStar2 { get; init; }

    public required Image imgStar3 { get; init; }

    public required Sprite SprStar_Empty { get; init; }

    public required Sprite SprStar_Full { get; init; }

    public void updateProgressCoin()
    {
        if (LevelRule.Current.Goal != LEVEL_TYPE.COIN)
        {
            return;
        }

        Current_Coins = Math.Max(0, Current_Coins);
        if (ShowProgress(Current_Coins) is { } star)
        {
            // A shake returns to the angle at which it began, so two must not overlap.
            _starShake?.Kill(complete: true);
            _starShake = star.Node.ShakeRotation(0.75f, 25, vibrato: 10);
        }
    }

    public void updateProgressGem()
    {
        if (LevelRule.Current.Goal == LEVEL_TYPE.DISH)
        {
            ShowProgress(Current_Dishes = Math.Max(0, Current_Dishes));
        }
    }

    public void updateProgressHeart()
    {
        if (LevelRule.Current.Goal == LEVEL_TYPE.LIKE)
        {
            ShowProgress(Current_Likes);
        }
    }

    /// <returns>The highest star that is reached.</returns>
    private Image? ShowProgress(int score)
    {
        txtCoins.Text = $"{score}/{STAR1}";
        imgStar1.Sprite = score >= STAR1 ? SprStar_Full : SprStar_Empty;
        imgStar2.Sprite = score >= STAR2 ? SprStar_Full : SprStar_Empty;
        imgStar3.Sprite = score >= STAR3 ? SprStar_Full : SprStar_Empty;
        (imgCoin.FillAmount, var star) = score < STAR1 ? (FirstStarFill * score / STAR1, null)
            : score < STAR2 ? (FirstStarFill + (FillPerStar * (score - STAR1) / (STAR2 - STAR1)), imgStar1)
            : score < STAR3 ? (FirstStarFill + FillPerStar + (FillPerStar * (score - STAR2) / (STAR3 - STAR2)), imgStar2)
            : (1f, imgStar3);
        return star;
    }
}
