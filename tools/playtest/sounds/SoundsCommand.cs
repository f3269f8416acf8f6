/*
 * Prints the build's loudness table in aligned columns, then lists the clips that failed their
 * band or have no row in it. It measures nothing itself, so the results are only as fresh as
 * loudness.tsv.
 */
using System.CommandLine;

namespace Mossbell.Playtest;

/// <summary>playtest sounds: the loudness of every built clip beside its kind's band, as the content build measured it.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Prints the loudness of every clip.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var folder = Path.Combine(ContentLibrary.Folder, "sounds");
        var rows = File.ReadAllLines(Path.Combine(folder, "loudness.tsv")).Select(line => line.Split('\t')).ToList();
        // The heading row counts towards the widths too, and each row needs at least as many cells
        // as it has.
        var widths = Enumerable.Range(0, rows[0].Length).Select(column => rows.Max(row => row[column].Length)).ToArray();
        rows.ForEach(row => Console.WriteLine(string.Join("  ", row.Select((cell, column) => column is 0 or 1 ? cell.PadRight(widths[column]) : cell.PadLeft(widths[column]))).TrimEnd()));

        // Names lose their extension to match the table's first column.
        var clips = Directory.EnumerateFiles(folder, "*.wav").Concat(Directory.EnumerateFiles(folder, "*.ogg")).Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var faults = rows.Skip(1).Where(row => row[6] != "ok").Select(row => $"{row[0]} is outside its band.")
            .Concat(clips.Except(rows.Skip(1).Select(row => row[0])).Select(clip => $"{clip} was not measured.")).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{rows.Count - 1} clips; music at {Mastering()} LUFS; {faults.Count} faults.");
        // The exit code lets a calling script fail on any fault.
        return faults.Count == 0 ? 0 : 1;

        // Joins the third cell of each music row, in table order.
        string Mastering() => string.Join(", ", rows.Where(row => row[1] == "music").Select(row => row[2]));
    }
}
