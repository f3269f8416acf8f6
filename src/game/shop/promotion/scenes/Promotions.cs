/*
 * Builds the sliding bar of recommended apps and a separate button for one promoted app; each
 * method returns null when its setting is missing. The bar sits in a clipping window beside a
 * post, and RecommendUI moves it, fetches the list and clones the first icon for the others.
 * LoneAppCaption watches the same group of icons to decide whether the caption shows.
 */
namespace Mossbell.Game;

/// <summary>Lays out what the map shows of other apps, along its bottom edge. Without their settings it shows nothing.</summary>
public static class Promotions
{
    private const float Height = 116;

    public static SceneObject? Bar()
    {
        if (RecommendUI.ListUrl is null)
        {
            return null;
        }

        // The picture that the icon is built with doubles as its placeholder, which Clear puts
        // back before a new list is shown.
        var icon = Ui.Group("App", size: (92, 92)).Pressable().With(Kit.Icon("Picture", "older/icons/app", default, 88).Its(out Image picture))
            .Add(new AppIcon { Picture = picture, Placeholder = picture.Sprite! }, out var first);
        var icons = Ui.Group("Icons").Anchored(Side.Left).Pivoted(Side.Left).Add(new GridLayout((96, 96))).With(icon);

        // Closed, all but the toggle has slid behind the post. The card reaches far enough for a bar that overshoots.
        var left = -RecommendUI.Slide - RecommendUI.OpenX;
        // Here left is -245 + 30 = -215. Open, the bar stands at -30 and the card begins 245
        // inside the window's right edge; closed, it stands at 215 and the card begins right on
        // that edge.
        var bar = Ui.Group("Bar").Anchored(Side.Right).With(
            Ui.Picture("Toggle", "map/window/pull", (left - 30, 0), (84, Height)).Mirrored().Add(new AdBtn(), out var toggle),
            Ui.Picture("Close", "map/window/pull-right", (left - 34, 0)).As(out var closeArrow),
            Ui.Picture("Open", "map/window/pull-left", (left - 34, 0)).As(out var openArrow),
            Kit.Card("Card", (left, 0), (560, Height)).Pivoted(Side.Left).Blocking(),
            Kit.Text("Caption", Words.Of("Promotions.Caption"), (left + 166, 3), (120, 96), 34).As(out var caption),
            Kit.Scroller("Apps", (left + 12, 3), (RecommendUI.Slide - 12, 100), icons, vertical: false, out _).Pivoted(Side.Left));
        // RecommendUI shows ad_open while the bar is open, so that one gets the arrow for closing,
        // and ad_close the arrow for opening.
        bar.Add(new RecommendUI { appIcon = first, container = icons, closeBtn = toggle, ad_open = closeArrow, ad_close = openArrow })
            .Add(new LoneAppCaption { Icons = icons, Caption = caption });
        return Ui.Group("Recommendations", (-250, 76)).Anchored(Side.BottomRight).With(
            Ui.Group("Window", size: (600, Height + 8)).Pivoted(Side.Right).Clipping().With(bar),
            Ui.Picture("Post", "older/icons/post", (4, 6)));
    }

    public static SceneObject? WobblingButton() => Settings["promotedAppId"] is { } id
        ? MapButtons.Button("Promoted", "older/icons/app", Words.Of("Promotions.OurPick"), (310, 96), Side.BottomLeft).Add(new Recommond { recommondLink = id })
        : null;
}
