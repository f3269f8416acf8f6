/*
 * Builds one button for each level, the scrolling grid that holds them and the gift bar above it,
 * with the start window set beside them. LevelManager gets the nodes it works on, and each
 * button's ThisLevel gets the manager in return, in a second step because the manager is made
 * after the grid.
 */
namespace Mossbell.Game;

/// <summary>Lays out the level window's first page: the star gift, the grid of levels and the chosen level's window.</summary>
public static class LevelPage
{
    private const float GridX = -404;
    private const float StarGap = 54;

    private static readonly Vec Cell = (212, LevelManager.RowHeight);

    public static SceneObject Build(SceneObject startWindow)
    {
        // Levels count from 1, and the list fixes the nodes: a bare Select would build new buttons
        // on the second read, and levelmanage would be set on ones outside the grid.
        var buttons = Enumerable.Range(1, Restaurant.Levels).Select(LevelButton).ToList();
        var cells = Ui.Group("Cells").Anchored(Side.Top).Pivoted(Side.Top).With(buttons)
            .Add(new GridLayout(Cell, LevelManager.Columns) { Padding = (0, 8) });
        var page = Ui.Group("LevelPage").With(
            Ui.Group("StarGift", (GridX, 346)).With(
                Kit.Bar("Bar", (-10, 0), (520, 60), out var fill).Add(new Slider { FillImage = fill }, out var slider),
                Kit.Outlined("Stars", "", (-10, 0), (300, 52), 38).Its(out Label stars),
                Kit.Icon("Star", "star", (-276, 4), 96),
                Kit.Rays("Light", (270, 4), 300).Hidden().As(out var light),
                Kit.Icon("Box", "gift", (270, 6), 108).As(out var box)),
            Kit.Well("Well", (GridX, -50), (680, 680)),
            Kit.Scroller("Grid", (GridX, -50), (668, 672), cells, vertical: true, out _),
            startWindow);
        var grid = new LevelManager { createPos = cells, pop_up = startWindow, giftGame = box, giftSlider = slider, giftText = stars, light = light };
        buttons.ForEach(button => button.Get<ThisLevel>().levelmanage = grid);
        return page.Add(grid);
    }

    private static SceneObject LevelButton(int level)
    {
        var covers = OnEachStar("Cover", "star-empty", 56);
        var cans = OnEachStar("Can", "can", 54);
        // Later children lie over earlier ones, so each cover hides the star at the same place,
        // and the lock picture comes after the stars, covers and cans to lie over them.
        return Ui.Picture($"Level{level}", "map/window/tile").Pressable()
            .With(OnEachStar("Star", "star", 56)).With(covers).With(cans.Select(can => can.Hidden()))
            .With(
                Ui.Picture("Lock", "map/window/tile-locked").As(out var padlock),
                Ui.Picture("Chosen", "map/window/chosen-ring", default, (206, 178)).Hidden().As(out var highlight),
                Kit.Outlined("Number", "", (0, 38), (160, 60), 48).Its(out Label number))
            .Add(new ThisLevel { levelText = number, star = covers, can = cans, Highlight = highlight, Padlock = padlock });
    }

    /// <summary>
    /// Index 0 is the leftmost, and the three stand at x = -54, 0 and 54.
    /// </summary>
    private static SceneObject[] OnEachStar(string name, string icon, float size) =>
        [.. Enumerable.Range(0, 3).Select(index => Kit.Icon($"{name}{index + 1}", icon, ((index - 1) * StarGap, -35), size))];
}
