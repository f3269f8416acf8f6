/*
 * Builds the tray in which the player chooses, buys and puts on a skin, and wires it to
 * ReplaceItem. Cell makes one cell per skin and returns its buy button separately, since that
 * button is only needed for wiring. Pictures, prices and locks start blank here and are filled in
 * by ReplaceItem each time it opens for an item.
 */
namespace Mossbell.Game;

/// <summary>Lays out the skin picker, a tray that waits below the window.</summary>
public static class SkinPickerScreen
{
    /// <summary>
    /// Cells are 300 wide, which leaves a gap of 20. They stand at x -412, -92 and 228; a fourth
    /// would land at 548, on top of the Done button.
    /// </summary>
    private const float CellPitch = 320;

    private static readonly Vec CellSize = (300, 216);

    public static SceneObject Build(out SceneObject close)
    {
        var views = Enumerable.Range(0, RoomPiece.SkinCount).Select(Cell).ToArray();
        var body = Kit.Panel("Tray", (0, -246), (1220, 300)).Anchored(Side.Bottom).With(views.Select(view => view.Cell.Button.Node)).With(
            Ui.Picture("Title", "kit/frames/pill", (-412, 152), (300, 60)).With(
                Kit.Text("Text", Words.Of("SkinPickerScreen.PickALook"), default, (260, 48), 34)),
            Kit.Bubble("First pick", (470, 190), (400, 96)).With(
                Kit.Text("Text", Words.Of("SkinPickerScreen.TapHereWhenYou"), (0, 4), (370, 64), 32)).Hidden().As(out var hint),
            Kit.Button("Done", "", (476, 4), Tone.Go, (170, 150)).With(Ui.Picture("Check", "story/interface/tick", (0, 8))).As(out close));

        // A wall or a floor shrinks for a moment when it changes, and nothing else is painted behind it.
        var plaster = Ui.Wash("Plaster", Palette.Wall).Sorted("Default", -1);
        var panel = Ui.Sheet("更换皮肤").Blocking().With(plaster, body)
            .Add(new ReplaceItem { Body = body, Cells = [.. views.Select(view => view.Cell)], FirstPickHint = hint }, out var picker);
        // The position in the array is the skin's number, counted from 0, for both the handlers
        // and ReplaceItem.Cells, so the order must not change. Buying only unlocks a cell; putting
        // the skin on takes a tap on the cell itself.
        foreach (var (skin, (cell, buy)) in views.Index())
        {
            cell.Button.OnClick(() => picker.Swap(skin));
            buy.OnClick(() => picker.Buy(skin));
        }

        close.OnClick(picker.Hide_Panel);
        return panel.HiddenButCreated();
    }

    /// <summary>
    /// The frame is 264 by 184, the cell less its border, and ReplaceChange shrinks a larger
    /// picture to fit it. The lock cover is added last so that it lies over the frame and the check
    /// mark. The price label is the buy button's own caption.
    /// </summary>
    private static (SkinCell Cell, SceneObject Buy) Cell(int skin)
    {
        var picture = Ui.Picture("Picture", null);
        var cell = Kit.Well($"Skin {skin + 1}", (-412 + (CellPitch * skin), 6), CellSize).Pressable().With(
            Ui.Group("Frame", size: CellSize - (36, 32)).Clipping().With(picture).Add(new ReplaceChange { kuang_retran = picture }, out var frame),
            Ui.Picture("Chosen", "story/interface/chosen", default, CellSize + (12, 12)).With(Kit.Icon("Check", "check", (116, 84), 76)).As(out var check),
            Ui.Group("Locked").With(
                Kit.Icon("Lock", "lock", (118, 80), 64),
                Kit.Button("Buy", "", (0, -86), Tone.Choice, (220, 84), "coin").As(out var buy)).As(out var cover));
        return (new SkinCell(cell.Get<Button>(), frame, picture.Get<Image>(), check, cover, buy.Find("Text")!.Get<Label>()), buy);
    }
}
