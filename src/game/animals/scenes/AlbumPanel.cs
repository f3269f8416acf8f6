/*
 * Builds the album as a hidden sheet with a page of cards for cats, one for dogs, and a detail
 * popup on top. Build calls Page and Detail for the parts, gives them to a PetTuJian, and then
 * wires the close button and the tabs to its methods. The handlers come last because they need the
 * finished component. Frame supplies the panel, ribbon and close button that the album and the
 * popup share.
 */
using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

/// <summary>The pet album and its popup.</summary>
public static class AlbumPanel
{
    private const int Rows = 3;
    private const float CardWidth = 280;

    private static readonly Vec View = (AlbumPage.CardsARow * CardWidth, 610);

    public static SceneObject Build()
    {
        var body = Frame((1260, 900), Words.Of("AlbumPanel.PetAlbum"), out var close).At((0, -20));
        // The tabs are 340 wide and centred at -180 and 180, which leaves 20 between them. The
        // card wells of both pages lie on the same place.
        var cats = Page(body, "Cats", Words.Of("AlbumPanel.Cats"), "cat", tabX: -180);
        var dogs = Page(body, "Dogs", Words.Of("AlbumPanel.Dogs"), "dog", tabX: 180);
        var panel = Sheet("PetAlbum").Hidden().With(Kit.Backdrop(out _), body, Detail(out var detail)).Add(
            new PetTuJian { Body = body, Cats = cats, Dogs = dogs, tanchuang = detail, shanXingXing = PetEffects.Sparkle(area: (230, 200)) },
            out var album);
        close.OnClick(album.Hide_PetTuJian);
        album.kitty_Button.OnClick(album.Open_Kitty);
        album.dog_Button.OnClick(album.Open_Dog);
        return panel;
    }

    // The backdrop stays outside, because it doesn't scale or vanish with the body.
    private static SceneObject Frame(Vec size, Words title, out SceneObject close) => Group("Body").With(
        Kit.Panel("Panel", default, size),
        Kit.Ribbon("Title", title, (0, (size.Y / 2) - 12), 620),
        Kit.CloseButton((size / 2) - (28, 28)).As(out close));

    private static AlbumPage Page(SceneObject body, string name, Words title, string animal, float tabX)
    {
        Vec tabSize = (340, 100);
        SceneObject[] slots = [.. Enumerable.Range(0, Rows * AlbumPage.CardsARow).Select(index => Slot(index, animal))];

        // Long enough for the last row to be scrolled to the top.
        var length = View.Y + ((Rows - 1) * AlbumPage.RowHeight);
        var content = Group("Content", size: (View.X, length)).Anchored(Side.Top).Pivoted(Side.Top).With(slots).With(
            Picture("Bowl", "animals/props/meal", (0, -870)),
            Kit.Text(
                "Tip",
                Words.Of("AlbumPanel.Tip"),
                (0, -1020),
                (1060, 90),
                34));
        // The well is 32 larger than the view both ways, a rim of 16 on every side.
        body.With(
            Picture(name + "Tab", "kit/frames/tab-off", (tabX, 296), tabSize).Pressable().Its<Button>(out var tab).With(
                Picture("Selected", "kit/frames/tab-on", size: tabSize).As(out var mark),
                Kit.Icon("Icon", $"animals/props/{animal}-face", (-92, 0), 76),
                Kit.Outlined("Text", title, (40, -2), (170, 70), 46)),
            Kit.Well(name, (0, -74), View + (32, 32)).As(out var panel).With(Kit.Scroller("Cards", default, View, content, vertical: true, out _)));
        return new AlbumPage { Panel = panel, Tab = tab, SelectedMark = mark, Slots = slots, Content = content };
    }

    private static SceneObject Slot(int index, string animal)
    {
        var (row, column) = Math.DivRem(index, AlbumPage.CardsARow);
        // The content hangs from its top centre, so x counts from the middle and y runs downwards.
        // Slot 0 lies at x 140 less half the view's width, and half a row height below the top.
        Vec at = (((column + 0.5f) * CardWidth) - (View.X / 2), -(row + 0.5f) * AlbumPage.RowHeight);
        return Picture($"Slot{index}", "animals/props/card", at).With(Picture("Placeholder", $"animals/props/unknown-{animal}"));
    }

    private static SceneObject Detail(out PetTuJian_TanChuang detail)
    {
        var body = Frame((900, 820), "", out var close).At((0, -90)).With(
            Picture("Portrait", "animals/props/portrait", (0, 90)),
            Group("Figure", (0, 50)).Scaled(1.4f).As(out var figure),
            Kit.Text("Message", "", (0, -255), (760, 190), 42).Its<Label>(out var message));
        // Takes the ribbon's label, which Frame adds ahead of the message. A label put before the
        // ribbon would receive the pet's name instead.
        var name = body.GetAll<Label>().First();
        var popup = Sheet("PetDetail").Hidden().With(Kit.Backdrop(out _), body)
            .Add(new PetTuJian_TanChuang { Body = body, icon_pos = figure, name_text = name, message = message }, out detail);
        close.OnClick(detail.Hide_Tanchuang);
        return popup;
    }
}
