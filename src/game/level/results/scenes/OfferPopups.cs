/*
 * Builds the three rescue offers on a common frame. Frame lays out the picture, the owned count,
 * the goal and the payment buttons, and collects the parts that change in OfferControls. Each
 * public method then adds what is its own and attaches the offer component, which fills the texts
 * and picks the visible button when it opens.
 */
namespace Mossbell.Game;

/// <summary>Builds the three rescue offers.</summary>
public static class OfferPopups
{
    /// <summary>
    /// Use, Buy and Watch share this place because RescueOffer shows one of them at a time: Use
    /// when the item is owned, otherwise Watch if a video is ready, otherwise Buy.
    /// </summary>
    private static readonly Vec ButtonPlace = (0, -270);
    private static readonly Vec ButtonSize = (460, 124);

    public static SceneObject Customers(out NeedBuyCus offer) =>
        Frame("NeedCustomers", Words.Of("OfferPopups.NeedCustomers"), "more-customers", Booster.MoreCustomers, out var controls)
            .With(Gain("+3")).Add(new NeedBuyCus { Controls = controls }, out offer);

    public static SceneObject Seconds(out NeedBuyTimes offer) =>
        Frame("NeedTime", Words.Of("OfferPopups.NeedTime"), "more-time", Booster.MoreTime, out var controls)
            .With(Gain(Words.Of("OfferPopups.Plus30s"))).Add(new NeedBuyTimes { Controls = controls }, out offer);

    /// <summary>
    /// Has no gain label, and its title and picture depend on the broken rule. The empty title and
    /// the burnt picture are first values that OnSetContent replaces.
    /// </summary>
    public static SceneObject SecondChance(out UIChanceHandle offer)
    {
        var popup = Frame("SecondChance", "", "burnt", Booster.SecondChance, out var controls);
        // The label and the image are looked up by their names in the frame, so renaming Title,
        // Text or Picture there would break this.
        offer = new UIChanceHandle
        {
            Controls = controls,
            txtTitle = popup.Find("Title/Text")!.Get<Label>(),
            imgIcon = popup.Find("Picture")!.Get<Image>(),
            spriteNoBurn = Sprite.Load("results/offers/burnt"),
            spriteNoRecycle = Sprite.Load("results/offers/binned"),
            spriteNoCusLeave = Sprite.Load("results/offers/angry"),
        };
        return popup.Add(offer);
    }

    private static SceneObject Gain(Words amount) => Kit.Outlined("Gain", amount, (286, 170), (200, 100), 76).Tinted(Palette.Green).Rotated(8);

    private static SceneObject Frame(string name, Words title, string picture, Booster item, out OfferControls controls)
    {
        // The Owned well is itself a button, which RescueOffer wires to the booster shop. The
        // goal's icon must stay a direct child of its pill, because ShowGoal hides the icon's
        // parent when the level has no goal to show. The texts left empty here are written when
        // the offer opens.
        var popup = Kit.Popup(name, (900, 780), title, out var backdrop, out var close).Hidden().With(
            Kit.Rays("Rays", (0, 140), 380),
            Ui.Icon("Picture", $"results/offers/{picture}", (0, 140), (360, 250)),
            Kit.Well("Owned", (-296, 140), (150, 150)).Pressable().Its(out Button shop).With(
                Kit.Icon("Icon", item.Icon, (0, 6), 100),
                Ui.Picture("Badge", "kit/frames/badge", (40, -60), (92, 58)),
                Kit.Outlined("Count", "", (40, -58), (48, 42)).Scaled(1.7f).Its(out Label owned)),
            Ui.Picture("Goal", "kit/frames/pill", (0, -22), (300, 76)).With(
                Ui.Icon("Icon", null, (-104, 0), (84, 84)).Its(out Image goalIcon),
                Kit.Outlined("Score", "", (28, 1), (220, 60), 42).Its(out Label goalScore)),
            Kit.Text("Offer", "", (0, -128), (740, 120), 40).Its(out Label content),
            Kit.Button("Use", Words.Of("OfferPopups.Use"), ButtonPlace, Tone.Go, ButtonSize, item.Icon).Its(out Button use),
            Kit.Button("Buy", "", ButtonPlace, Tone.Choice, (300, 124), "coin").Its(out Button buy),
            Kit.Button("Watch", Words.Of("OfferPopups.Watch"), ButtonPlace, Tone.Video, ButtonSize, "video").Its(out Button watch));
        // The arguments go by position, and several share a type, so a swap would compile and mix
        // up texts or buttons. The Buy button's own text serves as the price label.
        controls = new OfferControls(backdrop, owned, content, buy.Node.Find("Text")!.Get<Label>(), use, close, buy, watch, shop, goalIcon, goalScore);
        return popup;
    }
}
