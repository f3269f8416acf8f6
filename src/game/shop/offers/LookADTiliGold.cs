/*
 * Offers one reward for a video. The caller sets pop_uptype and then calls Open_, which shows the
 * matching question and picture. Yes asks for the video, and Grant closes the window and passes
 * the reward to AllUI.
 */
namespace Mossbell.Game;

/// <summary>The map's quick offer: one video for unlimited stamina or for coins.</summary>
public sealed class LookADTiliGold : Component
{
    /// <summary>
    /// Both types need an entry here. For a type without one, InitText would keep the previous text
    /// and picture, and Yes would do nothing.
    /// </summary>
    private static readonly Dictionary<LookAdType, Offer> Offers = new()
    {
        [LookAdType.tili] = new(
            Words.Of("LookADTiliGold.LivesForAnAdvert"),
            "shop/packs/life-2", "快捷看广告领20分钟无限体力", (RewardKind.UnlimitedMinutes, 20)),
        [LookAdType.gold] = new(
            Words.Of("LookADTiliGold.CoinsForAnAdvert"),
            "shop/packs/coins-1", "快捷看广告领500金币", (RewardKind.Coins, 1000)),
    };

    public LookAdType pop_uptype { get; set; }

    public required Label text_ { get; init; }

    public required Image Picture { get; init; }

    public required SceneObject Window { get; init; }

    public void Open_()
    {
        Node.SetActive(true);
        AudioManage.instance.PlayButtonClick();
        PopupMotion.PopIn(Window, 0.8f);
        InitText();
    }

    public void InitText()
    {
        if (Offers.TryGetValue(pop_uptype, out var offer))
        {
            (text_.Text, Picture.Sprite) = (offer.Question.Text, Sprite.Load(offer.Picture));
        }
    }

    public void Yes()
    {
        if (Offers.TryGetValue(pop_uptype, out var offer))
        {
            // The callback holds the offer found at the tap, so a change of pop_uptype during the
            // video doesn't change the reward.
            AdService.OfferVideo(() => Grant(offer), offer.Place);
        }
    }

    public void Hide_()
    {
        AudioManage.instance.PlayButtonClick();
        PopupMotion.PopOut(Window, 0.2f, () => Node.SetActive(false));
    }

    private void Grant(Offer offer)
    {
        // Closing is animated, so the gift is requested while the window is still shrinking.
        Hide_();
        AllUI.INSTANCE.ShowGift(offer.Reward);
    }

    private sealed record Offer(Words Question, string Picture, string Place, (int Kind, int Count) Reward);
}
