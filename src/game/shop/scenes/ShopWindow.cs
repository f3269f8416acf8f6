/*
 * Builds the shop's scene tree and wires it to the objects that run it. Build makes the goods
 * panels, the tabs and the strip of counters and video buttons, hands their nodes to a new
 * ShopController, and sends the taps to that controller. The window, the waiting card and the
 * video offer start hidden. ShopController and WarningAds refer to each other, so the controller
 * is made first, VideoOffer takes it, and the result is stored back as its LimitNotice. The caller
 * gets both through out parameters and the whole sheet as the return value.
 */
namespace Mossbell.Game;

/// <summary>Lays out the shop, for the map or a level: its window, and the popups that lie over it.</summary>
public static class ShopWindow
{
    private const string Art = "shop/window/";

    /// <summary>The middle of the space under the awning.</summary>
    private static readonly Vec PanelPlace = (0, -104);

    public static SceneObject Build(out ShopController shop, out WarningAds videoOffer)
    {
        // The order matters: the controller takes index 0 as tabCoin, 1 as tabGem and 2 as
        // tabBoost. The panels share one place and start hidden, so two shown at once would
        // overlap.
        SceneObject[] panels = [PackShelves.Coins(), PackShelves.Lives(), Boosters()];
        var window = Ui.Group("ShopWindow").Hidden().With(
            Kit.Backdrop(out var backdrop),

            // The tabs stand on a board of their own, so that the buttons of the screen behind don't read as part of them.
            Kit.Panel("TabBoard", (-862, -40), (196, 640)),
            Tab(TAB_IAP.COIN, "CoinsTab", Words.Of("ShopWindow.CoinsTab"), "coin").Its(out Button coinsTab),
            Tab(TAB_IAP.GEM, "LivesTab", Words.Of("ShopWindow.LivesTab"), "stamina").Its(out Button livesTab),
            Tab(TAB_IAP.BOOST, "BoostersTab", Words.Of("ShopWindow.BoostersTab"), "fast-cook").Its(out Button boostersTab),
            Ui.Group("Body").As(out var body).With(Kit.Panel("Panel", (0, -60), (1580, 910)))
                .With(panels.Select(panel => panel.At(PanelPlace).Hidden()))
                .With(Ui.Picture("Awning", Art + "awning", (0, 400)).Blocking()),
            Ui.Group("Strip", (0, 410)).As(out var strip).With(
                Ui.Picture("Sign", Art + "sign", (0, 14)).With(Kit.Outlined("Text", Words.Of("ShopWindow.Shop"), (0, -8), (270, 84), 64)),
                Kit.Counter("Coins", "coin", (-560, 0), 280, out var coins),
                VideoButton("CoinVideo", GameTestSetting.CoinsWatchShop, -312, out var coinVideosLeft).As(out var coinVideo),
                Kit.Counter("Gems", "gem", (345, 0), 200, out var gems),
                VideoButton("GemVideo", GameTestSetting.GemsWatchShop, 552, out var gemVideosLeft).As(out var gemVideo),
                Kit.CloseButton((780, 50)).As(out var close)));
        var reward = RewardPopups.Frame("VideoReward", Words.Of("ShopWindow.VideoReward"), out var rewardGroup, out var ok);
        rewardGroup.At((0, -65)).With(
            RewardPopups.Prize("Coins", "shop/packs/coins-0", default, out var coinAmount).As(out var coinRow),
            RewardPopups.Prize("Gems", "shop/packs/gems", default, out var gemAmount).As(out var gemRow));
        var gift = GiftPanel.Build(canDouble: false).Its(out GiftScript gifts);
        // A lambda can't capture an out parameter, so the controller is also kept in a local for
        // the two video handlers. A method group such as shop.Close binds its target at once and
        // can use the parameter itself.
        var controller = shop = new ShopController
        {
            _topbar = strip,
            imgBG = body,
            imgBlack = backdrop,
            txtCoins = coins,
            txtGems = gems,
            tabCoin = panels[0],
            tabGem = panels[1],
            tabBoost = panels[2],
            btnCoin = coinsTab,
            btnGem = livesTab,
            btnBoost = boostersTab,
            spriteSelectBtn = Sprite.Load(Art + "tab-on"),
            spriteDeselectBtn = Sprite.Load(Art + "tab-off"),
            gift_Game = gifts,
            WaitBar = WaitBar(),
            PopupRewardIAP = reward,
            groupReward = rewardGroup,
            groupCoin = coinRow,
            groupGem = gemRow,
            txtNumCoinIAP = coinAmount,
            txtNumGemIAP = gemAmount,
            btnOK = ok,
            VideosLeftLabels = [coinVideosLeft, gemVideosLeft],
        };
        coinVideo.OnClick(() => controller.WatchVideo(ShopController.CoinVideo));
        gemVideo.OnClick(() => controller.WatchVideo(ShopController.GemVideo));
        close.OnClick(shop.Close);
        ok.OnClick(shop.CloseRewardIAP);
        // The gift panel may have just credited boosters, so its button also refreshes what the
        // booster shop shows. The second handler looks up the instance at the tap and does nothing
        // if there is none.
        gifts.Btn.OnClick(BuyBosster.Refresh).OnClick(() => BuyBosster.Instance?.OnUpdateNumboost());
        // This link closes the circle between the two objects, so it can only be set once both
        // exist. It must also come before the return, which reads videoOffer.Node.
        shop.LimitNotice = videoOffer = VideoOffer(shop);
        return Ui.Sheet("Shops").With(window.Add(shop), videoOffer.Node, reward, shop.WaitBar, gift);
    }

    /// <summary>
    /// The number behind the kind sets the row, 200 apart: 0 lies at y 160, 1 at -40 and 2 at -240.
    /// A new or renumbered TAB_IAP value therefore moves tabs, and the board behind them has a
    /// fixed height. Each tab starts with the unselected picture.
    /// </summary>
    private static SceneObject Tab(TAB_IAP kind, string name, Words caption, string icon) =>
        Ui.Picture(name, Art + "tab-off", (-850, 160 - (200 * (int)kind))).Pressable().With(
            Kit.Icon("Icon", icon, (-10, 24), 100),
            Kit.Outlined("Text", caption, (-10, -50), (144, 50), 32).Configure<Label>(label => label.Wraps = false));

    // Its two dialogs are lifted out of the body, to cover the chosen tab and the strip as well.
    private static SceneObject Boosters()
    {
        var cards = BoosterShop.Panel(default, out var panel).Scaled(1.1f);
        panel._warning.Node.Sorted("Popup", 10);
        panel.PopupInfor.Node.Sorted("Popup", 10);
        return cards;
    }

    /// <summary>
    /// The amount only makes the caption, so 20 would read "+20"; what a video credits is up to the
    /// click handler. The badge's label goes out to the caller, to be filled with the videos left.
    /// </summary>
    private static SceneObject VideoButton(string name, int amount, float x, out Label left) =>
        Kit.Button(name, $"+{amount}", (x, -2), Tone.Video, (196, 88), "video").With(Kit.Badge("Left", (80, 44), out left));

    /// <summary>
    /// LoadingIAP sits on the group itself, so when it gives up after 7 seconds it hides the
    /// backdrop and card too. Showing the group again restarts its counts from zero. Hiding it
    /// doesn't cancel the purchase, whose answer is still handled by IAPControler.
    /// </summary>
    private static SceneObject WaitBar() => Ui.Group("Waiting").Hidden().With(
            Kit.Backdrop(out _),
            Kit.Card("Card", default, (640, 220)),
            Kit.Text("Text", Words.Of("ShopWindow.AskingTheStore"), (0, 44), (560, 60)),
            Kit.Bar("Bar", (0, -40), (520, 56), out var fill, "green"))
        .Add(new LoadingIAP { LoadBar = fill });

    /// <summary>
    /// Makes one popup with two faces: the video buttons with Cancel, and the Tomorrow group with
    /// its own OK. The message and both video captions are left empty here, and their labels are
    /// handed to WarningAds.
    /// </summary>
    private static WarningAds VideoOffer(ShopController shop)
    {
        var popup = Kit.Popup("VideoOffer", (900, 740), Words.Of("ShopWindow.FreeRewards"), out var backdrop).Hidden().With(
            Ui.Icon("Coins", "shop/packs/coins-0", (-190, 196), (240, 196)),
            Ui.Icon("Gems", "shop/packs/gems", (190, 196), (240, 196)),
            Kit.Text("Message", "", (0, 44), (640, 104), 38).Its(out Label message),
            Kit.Button("CoinVideo", "", (-190, -90), Tone.Video, icon: "video").As(out var coins),
            Kit.Button("GemVideo", "", (190, -90), Tone.Video, icon: "video").As(out var gems),
            Kit.Button("Cancel", Words.Of("ShopWindow.Cancel"), (0, -240), Tone.Close).As(out var cancel),
            Ui.Group("Tomorrow").As(out var tomorrow).With(
                Ui.Picture("Cat", Kit.NappingCat, (0, -92)).Scaled(0.66f),
                Kit.Button("OK", Dialog.Ok, (0, -250)).As(out var ok)));
        // btnOK gets the whole Tomorrow group, not the button alone, so switching it takes the cat
        // along. The caption labels are the first ones found inside each button, so a label placed
        // ahead of the caption there would be taken instead.
        var offer = new WarningAds
        {
            Shop = shop,
            imgBlack = backdrop,
            txtContinue = message,
            txtCoins = coins.GetAll<Label>().First(),
            txtGems = gems.GetAll<Label>().First(),
            btnCoins = coins,
            btnGem = gems,
            btnCance = cancel,
            btnOK = tomorrow,
        };
        coins.OnClick(() => offer.WatchVideo(ShopController.CoinVideo));
        gems.OnClick(() => offer.WatchVideo(ShopController.GemVideo));
        cancel.OnClick(offer.Close);
        ok.OnClick(offer.Close);
        // The offer joins the popup's own node, which is how Build can place the popup in the
        // sheet as videoOffer.Node.
        popup.Add(offer);
        return offer;
    }
}
