/*
 * Builds the older bar and its popups as one sheet and connects them. The popups come first,
 * because TopBarMap needs them as required members; then the bar, whose out variables fill the
 * component; and last the clicks, which need the finished component. The sheet holds the popups
 * beside the bar and not inside it, so HideTopBar doesn't slide them away.
 */
namespace Mossbell.Game;

/// <summary>Lays out the older top bar, together with the popups that its buttons open.</summary>
public static class HeartsBar
{
    /// <summary>
    /// Measured from the top edge of the screen. BarPlace lies 540 below that edge and ShownAt
    /// lifts the bar by 540, so the row ends up 66 below it. At the hidden height of 800 the row is
    /// 194 above it.
    /// </summary>
    private const float Row = -66;

    [Template("older/TopBar")]
    public static SceneObject Build()
    {
        // The popup hands out its message label and its Buy button, because the text is set and
        // the purchase made by TopBarMap, which doesn't exist yet.
        var heartPopup = HeartPopup(out var comment, out var buy);
        var video = VideoPanel.Build();
        var games = MoreGames.Popup();
        var settings = SettingsPopup.Build(out var settingsPopup);
        var bar = Ui.Group("Bar", TopBarMap.ShownAt).With(
            Ui.Picture("Hearts", "kit/frames/pill", (-700, Row), (340, 76)).With(
                Kit.Text("Countdown", "", (0, 0), (170, 56), 42).Its(out Label countdown),
                Kit.Icon("Heart", "heart", (-160, -2), 120).Pressable().Its(out Image heart)
                    .With(Kit.Outlined("Count", "", (0, 4), (70, 60), 48).Its(out Label hearts)),
                Plus("AddHeart", 146).As(out var addHeart)),
            Kit.Counter("Coins", "coin", (-280, Row), 340, out var coins).As(out var coinDisplay).With(Plus("AddCoins", 176).As(out var addCoins)),
            Kit.Counter("Gems", "gem", (130, Row), 260, out var gems).As(out var gemDisplay).With(Plus("AddGems", 136).As(out var addGems)),
            Kit.RoundButton("Video", "video", (600, Row), Tone.Video, size: 100).As(out var watch),
            Ui.Group("BubblePlace", (566, Row - 56)).With(VideoPanel.Bubble().As(out var bubble)),
            Kit.RoundButton("MoreGames", "older/icons/games", (730, Row), size: 100).As(out var more),
            Kit.RoundButton("Gear", "gear", (860, Row), size: 100).As(out var gear));
        // Some members share a node. The heart is both icon and button, so the unlimited state
        // swaps its sprite and blocks its taps in one place, and its first sprite is kept as the
        // normal one to return to. The video button and the bubble open the same panel.
        var topBar = new TopBarMap
        {
            txtCoins = coins,
            txtGems = gems,
            _canvasCoins = coinDisplay,
            _canvasGems = gemDisplay,
            txtHeart = hearts,
            txtTimeHeart = countdown,
            iconHeart = heart,
            btnHeart = heart.Node,
            btnAddHeart = addHeart,
            sprHeart = heart.Sprite!,
            sprHeartInfinity = Sprite.Load("older/icons/endless-heart"),
            PopupHeart = heartPopup,
            txtCommentHeart = comment,
            moreBtn = more,
            ObjMoregame = games,
            popupVideo = video,
            popupVideoFree = video,
            _setting = settingsPopup,
        };
        heart.Node.OnClick(topBar.BuyHeart);
        addHeart.OnClick(topBar.BuyHeart);
        buy.OnClick(topBar.BuyHeartForGems);
        addCoins.OnClick(topBar.BuyCoins);
        addGems.OnClick(topBar.BuyGems);
        // The first handler opens the panel and the second calls its WatchAd. The bubble does the
        // same through ShowPopupFree, without the click sound of ShowVideoAds.
        watch.OnClick(topBar.ShowVideoAds).OnClick(video.Get<WatchAd>().ShowVideoAd);
        bubble.OnClick(topBar.ShowPopupFree).OnClick(video.Get<WatchAd>().ShowVideoAd);
        more.OnClick(topBar.ShowMorgame);
        gear.OnClick(topBar.ShowSetting);

        // The bar slides between fixed positions, so its parent makes them meet the top edge of any screen.
        var place = Ui.Group("BarPlace", (0, -TopBarMap.ShownAt.Y)).Anchored(Side.Top).With(bar.Add(topBar));
        return Ui.Sheet("HeartsBar").With(place, heartPopup.Node, video, games, settings);
    }

    private static SceneObject Plus(string name, float x) => Kit.RoundButton(name, "plus", (x, 0), Tone.Go, size: 80);

    private static PopupHeart HeartPopup(out Label comment, out SceneObject buy)
    {
        var heart = Ui.Group("Prize", (0, -16)).With(
            Kit.Rays("Rays", default, 320),
            Kit.Icon("Heart", "heart", default, 190).With(Kit.Outlined("One", "+1", (0, 8), (120, 80), 64)));
        // The message starts empty; BuyHeart fills it through txtCommentHeart when it opens the
        // popup.
        var dialog = new Dialog("HeartPopup", Words.Of("HeartsBar.HeartPopup"), heart, "");
        comment = dialog.Message;
        // The price on the button comes from the constant that PayForHeart charges, so the two
        // can't drift apart. The caption of the video button is left empty for CountDownTime,
        // which also hides the icon during the cooldown.
        dialog.Node.With(
            Kit.Button("Buy", $"{TopBarMap.GemsForAHeart}", Dialog.Left, Tone.Choice, icon: "gem").As(out buy),
            Ui.Picture("Watch", Kit.ButtonPicture(Tone.Video), Dialog.Right, (360, 116)).Pressable().Its(out Button watch).With(
                Kit.Outlined("Text", "", (0, 6), (220, 80), 48).Its(out Label caption),
                Kit.Icon("Icon", "video", (124, 6), 72).As(out var icon)));
        var offer = new PopupHeart
        {
            imgBlack = dialog.Backdrop,
            btnClose = dialog.AddClose(),
            btnWatch = watch,
            txtTime = caption,
            video = icon,
            SprActive = Sprite.Load(Kit.ButtonPicture(Tone.Video)),
            SprDeActive = Sprite.Load(Kit.ButtonPicture(Tone.Off)),
        };
        watch.OnClick(offer.WatchAdsHeart);
        // The component sits on the dialog's own node, so activating PopupHeart.Node shows the
        // dialog and starts the offer through OnEnable.
        dialog.Node.Add(offer);
        return offer;
    }
}
