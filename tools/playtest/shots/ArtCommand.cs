/*
 * Turns the names given into captioned cells, lays them out in a grid as wide as the reference
 * screen, and saves one screenshot of it. Pictures and Poses supply the cells, each with a box
 * that tells Run how to centre and scale its content. Poses also relies on the length of the
 * single step that Run takes before the screenshot.
 */
using System.CommandLine;

namespace Mossbell.Playtest;

/// <summary>playtest art: a contact sheet of pictures, or of the poses of rigs, for whoever draws them.</summary>
internal static class ArtCommand
{
    private const int PosesAnAnimation = 3;

    private static readonly Color Ground = Color.Hex(0xe4ddd0);

    public static Command Create()
    {
        var file = new Argument<string>("FILE");
        var names = new Argument<string[]>("NAME") { Description = "Folders or sheets of pictures, as in kit/icons; or rigs, as in rig:title." };
        var command = new Command("art", "Makes a contact sheet.") { file, names };
        command.SetAction(options => Run(options.GetRequiredValue(file), options.GetRequiredValue(names)));
        return command;
    }

    private static int Run(string file, string[] names)
    {
        using var device = new HeadlessHost();
        using var app = new App(MossbellGame.Definition, device);
        // Made a list because it is counted and walked again, and each walk of the query would
        // build new figures.
        var cells = names.SelectMany(name => name.Split(':') is ["rig", var rig] ? Poses(rig) : Pictures(name)).ToList();
        // Aims at a sheet of about 16 to 9: 9 cells give 4 columns and 3 rows. At least one column
        // keeps the division below valid when nothing was found.
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(cells.Count * 16 / 9.0)));
        var side = Display.ReferenceWidth / columns;
        // Puts the centre of the box 10 above the middle of the cell, to leave room for the
        // caption. With a side of 200, content reaches down to -76 at most, and the caption spans
        // -98 to -78.
        var grid = Ui.Group("Grid").Add(new GridLayout((side, side), columns)).With(cells.Select(cell => Ui.Group(cell.Caption).With(
            cell.Content.Set(content => content.Position = (new Vec(0, 10) - (cell.Box.Center * Fit(cell.Box, side)))).Scaled(Fit(cell.Box, side)),
            Ui.Group("Caption", (0, 12 - (side / 2)), (side, 20)).Add(new Label { Text = cell.Caption, FontSize = 16, MinFontSize = 8, Color = Color.Black }))));
        app.Screen.Resize((int)Display.ReferenceWidth, (int)(side * Math.Ceiling((double)cells.Count / columns)));
        Scenes.Add(Ui.Canvas().Configure<CanvasScaler>(scaler => scaler.Match = 0).With(Ui.Wash("Ground", Ground), grid));
        var player = new Player(app, device);
        // Tied to the factor 4 in Poses: change one and the other must follow.
        player.Step(0.25);
        player.Screenshot(file);
        Console.WriteLine($"{cells.Count} cells in {file}.");
        return cells.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Fits the longer edge into the side less 28, but enlarges by no more than 1.5. With a side of
    /// 200, a box 344 wide is halved.
    /// </summary>
    private static float Fit(Rect box, float side) => MathF.Min(1.5f, (side - 28) / MathF.Max(box.Width, box.Height));

    private static IEnumerable<Cell> Pictures(string folder) =>
        Sprite.LoadAll(folder).Select(sprite => new Cell(sprite.Name, Ui.Picture("Picture", sprite.Path), Rect.Around(Vec.Zero, sprite.Size)));

    private static IEnumerable<Cell> Poses(string name)
    {
        var rig = Rig.Load(name);
        var boxes = rig.Slots
            .SelectMany(slot => slot.Displays.Where(path => path != "").Select(path => Sprite.Load(path).Box)
                .Select(box => Rect.Around((box.Center * (slot.ScaleX, slot.ScaleY)) + (slot.X, slot.Y), box.Size * MathF.Abs(slot.ScaleY))))
            .DefaultIfEmpty().ToList();
        // One box around all the displays of the rig, shared by its poses, so they come out at the
        // same scale.
        var bounds = new Rect(boxes.Min(box => box.Left), boxes.Min(box => box.Bottom), boxes.Max(box => box.Right), boxes.Max(box => box.Top));
        // Sets each figure's speed so that one step of 0.25 s brings it to a quarter, half or
        // three quarters of its animation. For 2 seconds, pose 1 runs at speed 2 and stops at 0.5
        // s.
        return from animation in rig.Animations
               from pose in Enumerable.Range(1, PosesAnAnimation)
               let figure = Ui.Figure("Figure", name, plays: animation.Key)
               let speed = 4 * animation.Value.Seconds * pose / (PosesAnAnimation + 1)
               select new Cell($"{name} {animation.Key} {pose}", figure.Configure<Skeleton>(skeleton => skeleton.TimeScale = speed), bounds);
    }

    private sealed record Cell(string Caption, SceneObject Content, Rect Box);
}
