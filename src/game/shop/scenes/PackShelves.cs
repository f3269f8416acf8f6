/*
 * Builds a coin tab and a life tab, each holding two layouts of the same kind of goods: a counter
 * with the shopkeeper, and a scrolling row. Both layouts start hidden and are handed to the tab
 * component, as FreeObj and BuyList. Building the row also fills the tab's lists of items and
 * animators, whose order is part of the result.
 */
namespace Mossbell.Game;

/// <summary>Lays out the shop's two tabs of packs, each as a row for Android and as a counter for everywhere else.</summary>
public static class PackShelves
{
    private const string Art = "shop/window/";
    /// <summary>
    /// A gift card is 326 wide, so this pitch leaves a gap of 17 between neighbours.
    /// </summary>
    private const float GiftPitch = 343;
    private const float Margin = 24;

    private static readonly Vec View = (1538, 730);
    private static readonly Vec Cell = (262, 356);

    public static SceneObject Coins()
    {
        var tab = new IAPCoins();
        // One offer serves both layouts: the counter shows it as a large card and the row as a
        // small one.
        var free = new FreeItem("shop/packs/coins-0", $"{IAPCoins.ads_gold}", IAPCoins.Buy_Ads_Gold);
        var pack = PackCards.Large(ShopPack.IosCoins, Words.Of("PackShelves.BagOfCoins"), $"{IAPCoins.Gold_1_ios}");
        tab.iosPrice = pack.GetAll<IAPItem>().Single().Price;
        Words greeting = Words.Of("PackShelves.Greeting");
        tab.FreeObj = Counter(greeting, pack.At((40, 0)), PackCards.Large(free).At((490, 0)));
        tab.BuyList = Row(tab, [.. ShopPack.Coins.Select(coins => PackCards.Small(coins, $"{coins.Contents[0].Count}"))], free);
        return Ui.Group("CoinPacks").With(tab.FreeObj, tab.BuyList).Add(tab);
    }

    public static SceneObject Lives()
    {
        var tab = new IAPGems();
        var free = new FreeItem("shop/packs/life-2", IAPGems.FreeAmount, IAPGems.Buy_Ads_TiLi);
        Words greeting = Words.Of("PackShelves.DrinksGreeting");
        tab.FreeObj = Counter(greeting, PackCards.Large(free).At((40, 0)), Ui.Picture("Dresser", Art + "dresser", (500, -16)));
        tab.BuyList = Row(tab, [.. ShopPack.Lives.Select(lives => PackCards.Small(lives, IAPGems.AmountOf(lives)))], free);
        return Ui.Group("LivesPacks").With(tab.FreeObj, tab.BuyList).Add(tab);
    }

    private static SceneObject Counter(Words greeting, params SceneObject[] wares) =>
        Ui.Group("Counter").Hidden().Add(new ScaleBoxGroupIAP()).With(PackCards.Shopkeeper(greeting).At((-470, 0))).With(wares);

    private static SceneObject Row(PackTab tab, SceneObject[] packs, FreeItem free)
    {
        // Rank 0 is centred at 24 + 171.5 = 195.5 and rank 1 at 538.5, measured from the row's
        // left edge.
        var gifts = Enumerable.Range(0, ShopPack.Gifts.Count).Select(rank => PackCards.Gift(rank).At((Margin + ((rank + 0.5f) * GiftPitch), 0))).ToArray();
        var video = PackCards.Small(free).At(Place(0, 1));
        var more = PackCards.More().At(Place(2, 1) + (0, 42)).OnClick(tab.MoreIAP);

        // Only three columns show while the row is folded. The fifth pack takes the place of the more-items control.
        Vec[] places = [Place(0, 0), Place(1, 0), Place(2, 0), Place(3, 0), Place(2, 1), Place(3, 1)];
        var width = Cell.X * (packs.Length > 4 ? 4 : 3);
        tab.LstSmallItem = Ui.Group("SmallItems")
            .With(Shelf(0, width), Shelf(1, width), Ui.Picture("Cat", Art + "lucky-cat", Place(1, 1) + (0, 6)))
            .With(packs.Length > 3 ? null : Ui.Picture("Plant", Art + "plant", Place(2, 1) + (0, 6)))
            .With(packs.Select((pack, index) => pack.At(places[index])))
            .With(video, more);
        // The row is pivoted on its left side and starts at the view's left edge, -769. The inner
        // group is shifted back by FoldedPlace, so small items standing at that place begin at 24
        // + 686 + 12 = 722, just after the second gift.
        var row = Ui.Group("Row", (-View.X / 2, 0), ((4 * GiftPitch) + width + (3 * Margin), View.Y)).Pivoted(Side.Left).With(gifts).With(
            Ui.Group("AfterTwoGifts", new Vec(Margin + (2 * GiftPitch) + 12, 0) - tab.FoldedPlace).With(tab.LstSmallItem));
        // Needs at least three packs, or the slice throws. The more-items control sits between the
        // third pack and the rest, so with four gifts its index is 7.
        tab.LstItem = [.. gifts, .. packs[..3], more, .. packs[3..]];
        // The order sets the delays: two gifts at 0 and 0.05 seconds, three packs up to 0.2, the
        // video at 0.25, then the other gifts. Packs after the third and the more-items control
        // get no animator.
        tab.Lstanimator = [.. gifts[..2].Concat(packs[..3]).Append(video).Concat(gifts[2..]).Select(Animated)];
        var list = Kit.Scroller("List", default, View, row, vertical: false, out var scroll).Hidden();
        tab._scroll = scroll;
        return list;
    }

    /// <summary>
    /// Gives the centre of a cell, with shelf 0 above the middle and shelf 1 below: column 0 on
    /// shelf 0 is (131, 178), column 2 on shelf 1 is (655, -178).
    /// </summary>
    private static Vec Place(int column, int shelf) => ((column + 0.5f) * Cell.X, (0.5f - shelf) * Cell.Y);

    private static SceneObject Shelf(int shelf, float width) => Ui.Picture("Shelf", Art + "shelf", (width / 2, Place(0, shelf).Y - 94), (width, 90));

    private static StartAnimator Animated(SceneObject item, int order)
    {
        // The starting scale is set at once, before the delay runs, so an item waiting for its
        // turn in isStart stays at size 0 instead of showing early.
        Tween PopIn(SceneObject node, float from, float delay) =>
            node.Set(self => self.Scale = Vec.All(from)).ScaleTo(1, 0.35f).Delay(delay).Ease(Ease.OutBack).Unscaled();

        item.Add(new StateAnimator(("isStart", node => PopIn(node, 0, 0.05f * order)), ("isMore", node => PopIn(node, 0.85f, 0))));
        item.Add(new StartAnimator(), out var animator);
        return animator;
    }
}
