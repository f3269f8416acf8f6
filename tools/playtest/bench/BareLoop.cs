/*
 * Measures how much memory a minimal Raylib program needs to draw given frames. PeakOf writes the
 * frames to a tab-separated file, starts this same tool again with the hidden command, and parses
 * the one number that it prints. In that second process, Run reads the file, draws its frames in
 * turn and prints its peak working set. Lines and Run share the file's layout, so a change to one
 * needs the same change in the other.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Mossbell.Playtest;

/// <summary>
/// The floor that the game's memory is set against: a plain Raylib program, in a process of its own, that loads each
/// page of some frames that the game showed, as a plain texture, and draws those frames' quads.
/// </summary>
internal static class BareLoop
{
    private const string CommandName = "bare-loop";
    private const int Frames = 300;
    private const double Megabyte = 1 << 20;

    public static Command Create()
    {
        var file = new Argument<string>("FILE");
        var command = new Command(CommandName) { file };
        command.Hidden = true;
        command.SetAction(options => Run(options.GetRequiredValue(file)));
        return command;
    }

    /// <summary>Runs the loop over the frames, and returns its resident memory at its peak, in megabytes.</summary>
    public static double PeakOf(IReadOnlyList<(Rect Bounds, Quad[] Quads)> frames, (int Width, int Height) size)
    {
        // Holds the frames file and any pages written as PNG, so it has to outlive the child
        // process; the finally block removes it even when the child fails.
        var folder = Directory.CreateTempSubdirectory("bare-loop-");
        try
        {
            var file = Path.Combine(folder.FullName, "frames.tsv");
            File.WriteAllLines(file, Lines(frames, size, folder.FullName));
            using var loop = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Mossbell.Playtest.dll"), CommandName, file])
            {
                RedirectStandardOutput = true,
            })!;
            // Read to the end before waiting: a child that filled the pipe while nobody read it
            // would never exit.
            var output = loop.StandardOutput.ReadToEnd();
            loop.WaitForExit();
            return loop.ExitCode == 0 ? double.Parse(output, CultureInfo.InvariantCulture) : throw new PlaytestException($"The bare loop failed: {output}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // "size W H", then "page FILE" for each page, then "quad PAGE" and the corners in window pixels and the colour.
    private static IEnumerable<string> Lines(IReadOnlyList<(Rect Bounds, Quad[] Quads)> frames, (int Width, int Height) size, string folder)
    {
        yield return Invariant($"size\t{size.Width}\t{size.Height}");
        var pages = new Dictionary<Texture, int>();
        foreach (var frame in frames)
        {
            yield return "frame";
            // Pixels for each unit of the frame's bounds: bounds 640 wide in a 1280 window give 2.
            // Height uses the same scale.
            var scale = size.Width / frame.Bounds.Width;
            foreach (var quad in frame.Quads)
            {
                // Pages are numbered by first use across all the frames, so a texture is listed
                // once however many quads share it.
                if (!pages.TryGetValue(quad.Texture, out var page))
                {
                    var file = quad.Texture.File ?? Path.Combine(folder, $"{pages.Count}.png");
                    if (quad.Texture.File is null)
                    {
                        File.WriteAllBytes(file, quad.Texture.ToPng());
                    }

                    yield return $"page\t{file}";
                    // The count is read before the entry is added, so the first page is 0, which
                    // matches its place among the page lines.
                    pages[quad.Texture] = page = pages.Count;
                }

                // Y is measured down from the top of the bounds, as window pixels run downwards. Z
                // and W are texture coordinates and pass unscaled.
                var corners = string.Join('\t', ((Vector4[])[quad.A, quad.B, quad.C, quad.D]).Select(corner =>
                    Invariant($"{(corner.X - frame.Bounds.Left) * scale}\t{(frame.Bounds.Top - corner.Y) * scale}\t{corner.Z}\t{corner.W}")));
                yield return Invariant($"quad\t{page}\t{corners}\t{quad.Color.R}\t{quad.Color.G}\t{quad.Color.B}\t{quad.Color.A}");
            }
        }
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static void Run(string file)
    {
        var lines = File.ReadAllLines(file).Select(line => line.Split('\t')).ToList();
        // Raylib logs to standard output, where PeakOf expects nothing but the number.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(int.Parse(lines[0][1], CultureInfo.InvariantCulture), int.Parse(lines[0][2], CultureInfo.InvariantCulture), "Bare loop");
        // Textures can be loaded only once the window has made its graphics context. The list
        // keeps the file's order, so a quad's page number is its index here.
        var pages = lines.Where(cells => cells[0] == "page").Select(cells => Raylib.LoadTexture(cells[1])).ToList();
        var frames = new List<List<float[]>>();
        foreach (var cells in lines.Skip(1).Where(cells => cells[0] != "page"))
        {
            if (cells[0] == "frame")
            {
                frames.Add([]);
            }
            else
            {
                // Without the word "quad", 21 numbers remain: the page at 0, four corners of four
                // numbers at 1 to 16, and the colour at 17 to 20.
                frames[^1].Add(Array.ConvertAll(cells[1..], cell => float.Parse(cell, CultureInfo.InvariantCulture)));
            }
        }

        for (var i = 0; i < Frames; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            // Cycles through the frames, of which there must be at least one: five frames are
            // drawn 60 times each.
            foreach (var n in frames[i % frames.Count])
            {
                Rlgl.SetTexture(pages[(int)n[0]].Id);
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4f(n[17], n[18], n[19], n[20]);
                for (var corner = 1; corner < 17; corner += 4)
                {
                    // The texture coordinate comes first, because a vertex takes the one that was
                    // set last.
                    Rlgl.TexCoord2f(n[corner + 2], n[corner + 3]);
                    Rlgl.Vertex2f(n[corner], n[corner + 1]);
                }

                Rlgl.End();
            }

            Raylib.EndDrawing();
        }

        Console.Write((Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte).ToString(CultureInfo.InvariantCulture));
        Raylib.CloseWindow();
    }
}
