/*
 * Lays out popups around a reward and connects them to the components that run them. Frame and
 * Prize are the shared pieces: a frame shows a wrapped box until one of its prizes becomes
 * visible. The congratulation popup nests such a frame as its second step, the quick offer also
 * places two buttons on the map, and the comeback gift reuses the gift panel.
 */
namespace Mossbell.Game;

/// <summary>Lays out the small popups that offer or show a reward.</summary>
public static class RewardPopups
{
    public const string CongratulationPath = "Prefab/Congratulation";

    /// <summary>A hidden popup with turning light, an empty group for the prizes, and a hidden OK.</summary>
    public static SceneObject Frame(string name, Words title, out SceneObject prizes, out SceneObject ok) =>
        Kit.Popup(name, (820, 760), title, out _).Hidden().With(
            Kit.Rays("Rays", (0, 70), 520),
            Kit.Icon("Box", "gift", (0, 80), 220).Add(new Breathe()).As(out var box),
            Ui.Group("Prizes").As(out prizes),
            Kit.Button("OK", Words.Of("RewardPopups.OK"), (0, -254)).Hidden().As(out ok))
        .Add(new Wrapping { Box = box, Prizes = prizes });

    /// <summary>A hidden picture over its amount.</summary>
    public static SceneObject Prize(string name, string picture, Vec at, out Label amount) => Ui.Group(name, at).Hidden().With(
        Ui.Icon("Picture", picture, (0, 36), (300, 246)),
        Kit.Outlined("Amount", "", (0, -146), (320, 110), 84).Its(out amount));

    /// <summary>The quick offer, with its two buttons on the map, which the map's hub binds.</summary>
    public static SceneObject QuickOffer(MapButtons buttons, out LookADTiliGold offer, out SceneObject freeCoins, out SceneObject freeLives)
    {
        var dialog = new Dialog("Window", Words.Of("RewardPopups.Window"), Kit.Rays("Rays", (0, -10), 340), "");
        // The prize picture is laid out without a sprite; the offer receives the image and the
        // empty message label, and so has both to fill.
        dialog.Node.With(
            Ui.Icon("Prize", null, (0, 140), (320, 260)).Its(out Image picture),
            Kit.Button("Yes", Words.Of("RewardPopups.Yes"), Dialog.Middle, Tone.Video, (380, 116), "video").As(out var yes));
        // Window is the inner dialog, already shown, while the sheet returned below starts hidden.
        // Activating the sheet is then enough to open the offer.
        offer = new LookADTiliGold { text_ = dialog.Message, Picture = picture, Window = dialog.Shown() };
        yes.OnClick(offer.Yes);
        dialog.AddClose().OnClick(offer.Hide_);
        // These two go under the map's root, outside the returned sheet, so hiding the offer
        // leaves them in place. They come back through the out parameters with no handler bound.
        buttons.Root.With(
            OfferButton("FreeCoins", "offer-coins", $"+{IAPCoins.ads_gold}", MapButtons.OfferSlots[0]).As(out freeCoins),
            OfferButton("FreeLives", "offer-lives", Words.Of("RewardPopups.TwentyMinutes"), MapButtons.OfferSlots[1]).As(out freeLives));
        return Ui.Sheet("QuickOffer").Hidden().With(dialog.Node).Add(offer);
    }

    public static ComebackGift Comeback()
    {
        var gift = new ComebackGift();
        // Made before the panel because Build needs it for the layout. The claim button, in
        // contrast, exists only once Build has run, and is bound after it.
        gift.doubleBtn = GiftPanel.DoubleButton().OnClick(gift.DoubleCoins);
        // The returned panel can be ignored: Build adds the gift to it, and the caller gets the
        // gift.
        GiftPanel.Build("Comeback", gift, gift.doubleBtn);
        gift.Btn.OnClick(gift.Acquire);
        // Both figures hang under ContentPart, so they stay out of sight until the box has burst
        // and appear together with the rewards.
        gift.ContentPart.With(
            Ui.Figure("Heroine", "people/heroine", (-640, -400), plays: "chenggong").Scaled(0.9f),
            Ui.Figure("Cat", "title/cat", (620, -380), plays: "wave").Scaled(1.1f));
        return gift;
    }

    [Template(CongratulationPath)]
    private static SceneObject Congratulation()
    {
        Words title = Words.Of("RewardPopups.Title");
        var reveal = Frame("Reveal", title, out var prizes, out var claim);
        // Both prizes start hidden, so the frame's box covers for them until the handle activates
        // a row.
        prizes.With(
            Prize("Coins", "shop/packs/coins-1", (-170, 0), out var coinsWon).As(out var coinRow),
            Prize("Gems", "shop/packs/gems", (170, 0), out var gemsWon).As(out var gemRow));
        var popup = Kit.Popup("Congratulation", (820, 760), title, out var backdrop).With(
            Ui.Icon("Trophy", "shop/packs/trophy", (0, 166), (320, 260)),
            Kit.Text("Message", Words.Of("RewardPopups.Message"), (0, -14), (720, 70), 42),
            Kit.Counter("Coins", "coin", (-140, -116), 240, out var coins),
            Kit.Counter("Gems", "gem", (170, -116), 200, out var gems),
            Kit.Button("Open", Dialog.Ok, (0, -254)).Its(out Button ok),
            reveal);
        // The handle gets the hidden frame as ObjReward and its parts separately, so each prize
        // row can be switched and its amount written on its own. The first OK button has no
        // handler bound here and is passed on as btnOK.
        var handle = new UICongratulationHandle
        {
            imgBlack = backdrop,
            btnOK = ok,
            TextCoins = coins,
            TextGems = gems,
            ObjReward = reveal,
            groupReward = prizes,
            groupcoin = coinRow,
            groupGem = gemRow,
            txtRewardCoin = coinsWon,
            txtRewardGem = gemsWon,
            btnClam = claim,
        };
        claim.OnClick(RewardMotion.PlayClaim).OnClick(handle.OnClickCloseButton);
        return popup.Add(handle);
    }

    private static SceneObject OfferButton(string name, string picture, Words caption, Vec at) =>
        MapButtons.Button(name, "shop/window/" + picture, caption, at, Side.TopRight);

    /// <summary>Shows a wrapped present until a prize is there to see.</summary>
    private sealed class Wrapping : Component
    {
        public required SceneObject Box { get; init; }

        public required SceneObject Prizes { get; init; }

        protected override void OnLateUpdate()
        {
            // Stays true for a group without children, so an empty frame shows the box.
            var isWrapped = true;
            for (var i = 0; i < Prizes.Children.Count; i++)
            {
                // Tests visibility through the parents too: a prize that is switched on inside a
                // hidden frame still counts as wrapped. With coins hidden and gems visible the
                // result is false, and the box disappears.
                isWrapped &= !Prizes[i].ActiveInHierarchy;
            }

            // Changes the alpha and leaves the box active, so it can reappear as soon as no prize
            // is visible.
            Box.Alpha = isWrapped ? 1 : 0;
        }
    }
}
