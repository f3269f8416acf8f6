/*
 * Builds two popups that share a title, a Play label and the note for an empty list. Popup has a
 * fixed entry for each game, which UIMoreGameHandle fills or hides when it starts. List has only
 * an empty group and one pattern row, which MorgameManage clones for each app when it is
 * activated. The pieces are made first and then handed to those components, which do the work at
 * run time.
 */
namespace Mossbell.Game;

/// <summary>Lays out the two popups of the maker's other games. Both are built hidden.</summary>
public static class MoreGames
{
    private static readonly Words Title = Words.Of("MoreGames.Title");
    private static readonly Words Play = Words.Of("MoreGames.Play");

    [Template("older/MoreGames")]
    public static SceneObject Popup()
    {
        // Counts from 1 to match both the picture names, game-1 to game-4, and the numbered
        // settings that UIMoreGameHandle reads.
        var numbers = Enumerable.Range(1, UIMoreGameHandle.Games).ToList();
        Sprite[] pictures = [.. numbers.Select(number => Sprite.Load($"older/icons/game-{number}"))];
        var popup = Kit.Popup("MoreGamesPopup", (1280, 740), Title, out var backdrop, out var close).Hidden().With(
            Kit.Well("Shelf", (0, 56), (1170, 430)),
            Ui.Group("Games", (0, 56)).Add(new GridLayout((284, 400))).With(numbers.Select(Entry)).As(out var games),
            NothingYet((0, 56)).As(out var note),
            Kit.Button("Back", Words.Of("MoreGames.Back"), (0, -250), Tone.Choice, (440, 116)).Its(out Button back));
        back.OnClick(() => PopupMotion.Dismiss(popup, backdrop));
        // Both platforms get the same pictures, in the order of the entries, because the handler
        // pairs them by position.
        return popup.Add(new UIMoreGameHandle
        {
            btnClose = close,
            btnPlayNow = back,
            imgBlack = backdrop,
            reSprites = pictures,
            reSprites_ios = pictures,
            reimageContainer = games,
            EmptyNote = note,
        });
    }

    [Template("older/GameList")]
    private static SceneObject List()
    {
        var rows = Ui.Group("Rows").Anchored(Side.Top).Pivoted(Side.Top).Add(new GridLayout((860, 160), columns: 1));
        var popup = Kit.Popup("GameList", (1000, 760), Title, out var backdrop, out var close).Hidden().With(
            Kit.Well("Shelf", (0, -24), (890, 600)),
            Kit.Scroller("List", (0, -24), (870, 580), rows, vertical: true, out _),
            NothingYet((0, -24)).As(out var note));
        // The row is handed over as a pattern and is not put under the rows, since MorgameManage
        // destroys whatever it finds there before it clones.
        popup.Add(new MorgameManage { imgBlack = backdrop, MorgameItem = Row(), LstItem = rows, EmptyNote = note }, out var list);
        // MorgameManage has no close button of its own, so its closing is wired here.
        close.OnClick(list.HideMoregame);
        return popup;
    }

    /// <summary>
    /// The picture is an image and a button at once, so that ItemMoreGame can set its sprite and
    /// also make it lead to the store.
    /// </summary>
    private static SceneObject Entry(int number) => Kit.Card($"Game{number}", default, (264, 380)).With(
            Kit.Icon("Picture", "older/icons/app", (0, 62), 216).Pressable().Its(out Image picture).Its(out Button large),
            Kit.Button("Play", Play, (0, -112), size: (216, 100)).Its(out Button play))
        .Add(new ItemMoreGame { image = picture, btn = play, big_btn = large });

    private static SceneObject Row() => Kit.Card("Row", default, (846, 148)).With(
            Kit.Icon("Logo", "older/icons/app", (-344, 3), 112).Its(out Image logo),
            Kit.Text("Name", "", (-44, 3), (440, 110), 42).Aligned(Side.Left).Its(out Label name),
            Kit.Button("Play", Play, (300, 0), size: (200, 96)).As(out var play))
        .Add(new AppItem { Logo = logo, AppName = name }, out var item)
        .Set(_ => play.OnClick(item.OnClick));

    private static SceneObject NothingYet(Vec at) => Ui.Group("NothingYet", at).With(
        Ui.Picture("Cat", Kit.NappingCat, (0, 56)),
        Kit.Text("Text", Words.Of("MoreGames.OurNextGameIs"), (0, -130), (780, 70)));
}
