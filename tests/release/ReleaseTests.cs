/*
 * Checks the release tools: what each system's archive must hold, the packer, the readme, the
 * readers of Windows and Mac executables, and the licence notices. The tests that need files write
 * small ones to a temporary folder; xUnit makes a new instance for each test, so each has its own,
 * and Dispose deletes it. The byte builders at the end write just the fields of a format that a
 * test needs. The menu entry's test runs bash, desktop-file-validate and gio, which have to be
 * installed.
 */
using System.Buffers.Binary;
using Mossbell.Release;

namespace Mossbell.Tests;

public sealed class ReleaseTests : IDisposable
{
    private const string Version = "1.2.3";
    private static readonly string[] Content = ["pictures.tsv", "art/page-0.png", "sounds/music/map.wav", "text/story/ja.json"];

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    [InlineData("osx-arm64")]
    [InlineData("osx-x64")]
    public void AnArchiveThatLacksAnythingTheGameNeedsIsCaught(string rid)
    {
        var system = TargetSystem.All.Single(system => system.Rid == rid);
        var needs = system.Needs(Version, Content).ToList();
        // Problems compares a listing, path to executable mark, with the needs, so the needs
        // themselves make up a complete archive.
        var complete = needs.ToDictionary(need => need.Name, need => need.Executable);
        // A file that nobody asked for is no problem; only missing files and marks are.
        complete["MossbellDiner-1.2.3/extra.txt"] = false;
        Assert.Empty(ArchiveCheck.Problems(complete, needs));

        // Each content file, the database, every native library and the runtime, one at a time.
        Assert.Contains(needs, need => need.Name.EndsWith("/content/sounds/music/map.wav", StringComparison.Ordinal));
        Assert.Contains(needs, need => need.Name.EndsWith("/Kettlerun.db", StringComparison.Ordinal));
        Assert.All(system.NativeLibraries, library => Assert.Contains(needs, need => need.Name.EndsWith("/" + library, StringComparison.Ordinal)));
        foreach (var (name, _) in needs)
        {
            // A fresh copy each round, so that one name is missing at a time and the only message
            // has to name it.
            var lacking = new Dictionary<string, bool>(complete);
            lacking.Remove(name);
            Assert.Equal([$"{name} is missing"], ArchiveCheck.Problems(lacking, needs));
        }

        // The icon where the system looks for it: the Linux one beside the game, for the README's menu entry, the macOS app's in its resources.
        Assert.Equal(rid == "linux-x64", needs.Any(need => need.Name == "MossbellDiner-1.2.3/MossbellDiner.png"));
        Assert.Equal(system.IsMac, needs.Any(need => need.Name == "MossbellDiner-1.2.3/Mossbell Diner.app/Contents/Resources/MossbellDiner.icns"));

        var executable = needs.Single(need => need.Name.EndsWith("/" + system.Executable, StringComparison.Ordinal));
        // The Windows archive carries no executable mark for the game, so there is none to lose
        // and the next check is passed over.
        Assert.Equal(rid != "win-x64", executable.Executable);
        if (executable.Executable)
        {
            // The file is there but has lost its mark, which has to give a message other than the
            // one for a missing file.
            Assert.Equal([$"{executable.Name} is not executable"], ArchiveCheck.Problems(new Dictionary<string, bool>(complete) { [executable.Name] = false }, needs));
        }
    }

    [Fact]
    public void AnArchiveWithTheBuildsLeftoversOrTooHeavyIsCaught()
    {
        string[] shipped = ["Game/content/sounds/music-map.ogg", "Game/content/sounds/click.wav", "Game/content/pictures.tsv"];
        // An archive of exactly the heaviest weight still passes.
        Assert.Empty(ArchiveCheck.Waste(shipped, ArchiveCheck.Heaviest));
        // The leftovers are expected in order of their names, not in the order given, with the
        // weight last. A megabyte is a million bytes here: 116,000,000 reads as 116.0 MB.
        Assert.Equal(
            ["Game/content/sounds/click.loudness is left over from the build", "Game/content/sounds/click.wav.stamp is left over from the build",
                "Game/content/sounds/loudness.tsv is left over from the build", "the archive weighs 116.0 MB, over 85 MB"],
            ArchiveCheck.Waste([.. shipped, "Game/content/sounds/click.wav.stamp", "Game/content/sounds/loudness.tsv", "Game/content/sounds/click.loudness"], 116_000_000));
    }

    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    public void TheReadmeSaysHowToPlayInLinesThatTheSystemsEditorBreaks(string rid)
    {
        var system = TargetSystem.All.Single(system => system.Rid == rid);
        var readme = system.Readme(Version, Path.Combine(AppContext.BaseDirectory, "release", "player"));
        Assert.Contains("Mossbell Diner 1.2.3", readme, StringComparison.Ordinal);
        Assert.Contains("F11", readme, StringComparison.Ordinal);
        Assert.Contains("--lang", readme, StringComparison.Ordinal);

        // An older Notepad shows a bare line feed as nothing.
        var lines = readme.Split('\n');
        Assert.True(lines.Length > 5);
        // The piece after the last line feed is left out, as it has no line end. The others must
        // end in a carriage return for Windows and must not for Linux.
        Assert.All(lines[..^1], line => Assert.Equal(rid == "win-x64", line.EndsWith('\r')));
    }

    /// <summary>
    /// No entry beside the game, where a launcher can't say which folder it lies in; the one that the README's step
    /// writes names the folder, whatever its name holds.
    /// </summary>
    [Theory]
    [InlineData("My Games")]
    [InlineData("\"odd\" $HOME `games` \\ folder")]
    public void TheMenuEntryThatTheReadmeWritesValidatesAndStartsTheGame(string folderName)
    {
        var player = Path.Combine(AppContext.BaseDirectory, "release", "player");
        Assert.Empty(Directory.EnumerateFiles(player, "*.desktop"));
        var readme = File.ReadAllText(Path.Combine(player, "README-linux.txt"));
        // Takes the step out of the readme itself: from the mention of the menu, it skips to the
        // first line indented by four spaces and joins the indented lines that follow. The test
        // therefore runs the very commands that a player would copy.
        var step = string.Join('\n', readme[readme.IndexOf("desktop's menu", StringComparison.Ordinal)..].Split('\n')
            .SkipWhile(line => !line.StartsWith("    ", StringComparison.Ordinal)).TakeWhile(line => line.StartsWith("    ", StringComparison.Ordinal)).Select(line => line.Trim()));

        // The second folder name holds quotes, a dollar sign, backticks and a backslash, which the
        // shell and the entry's command line each treat in their own way, so the step has to
        // escape them for both.
        var (home, game) = (Path.Combine(_folder, "home"), Path.Combine(_folder, folderName));
        Directory.CreateDirectory(game);
        File.WriteAllText(Path.Combine(game, "MossbellDiner.png"), "");
        var started = Path.Combine(_folder, "started");
        // The game here is a script that writes the path it was started by, without a line end, so
        // the last check can tell what the entry launched.
        File.WriteAllText(Path.Combine(game, "MossbellDiner"), $"#!/bin/sh\nprintf %s \"$0\" >'{started}'\n");
        // With -e the first failing command ends the step, and with -u an unset variable is an
        // error; either gives an exit code that Run reports.
        Run(game, home, "bash", "-euc", "chmod +x MossbellDiner\n" + step);

        var entry = Path.Combine(home, ".local", "share", "applications", "MossbellDiner.desktop");
        // Run already fails on a bad exit code; the empty output rules out warnings too.
        Assert.Equal("", Run(_folder, home, "desktop-file-validate", entry));
        // Launched from the root folder, so that an entry with a relative path wouldn't find the
        // game.
        Run("/", home, "gio", "launch", entry);
        // The launch may return before the script has written, so the file is polled for up to ten
        // seconds. It is there but empty for a moment, since the shell creates it before printf
        // runs; hence the check of its length.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(started) && File.ReadAllText(started).Length > 0, TimeSpan.FromSeconds(10)), $"gio launch didn't start the game from {entry}:\n{File.ReadAllText(entry)}");
        Assert.Equal(Path.Combine(game, "MossbellDiner"), File.ReadAllText(started));
    }

    [Theory]
    [InlineData("game.tar.gz")]
    [InlineData("game.zip")]
    public void AnArchiveKeepsWhatRunsRunnable(string name)
    {
        var (archive, file) = (Path.Combine(_folder, name), Path.Combine(_folder, "file"));
        File.WriteAllText(file, "bytes");
        // The packer has to be disposed before the listing reads the archive, so that the archive
        // is complete by then.
        using (var packer = new Packer(archive))
        {
            packer.Add("Game/MossbellDiner", file, executable: true);
            packer.Add("Game/content/art/page-0.png", file);
            packer.AddText("README.txt", "Double-click the game.");
        }

        Assert.Equal(new Dictionary<string, bool> { ["Game/MossbellDiner"] = true, ["Game/content/art/page-0.png"] = false, ["README.txt"] = false }, Packer.Listing(archive));
    }

    [Fact]
    public void AWindowsExecutableIsToldByWhetherItHasAnIcon()
    {
        // In Windows' numbering, resource types 3 and 14 are an icon and an icon group, and 16 is
        // the version. A file with resources but no icon must therefore give false, as must one
        // without resources.
        Assert.True(ExeIcon.Has(Write("icon.exe", Executable(resourceTypes: [3, 14, 16]))));
        Assert.False(ExeIcon.Has(Write("versioned.exe", Executable(resourceTypes: [16]))));
        Assert.False(ExeIcon.Has(Write("bare.exe", Executable(resourceTypes: []))));
        // A file of another format has to give false rather than an exception.
        Assert.False(ExeIcon.Has(Write("elf", [0x7f, (byte)'E', (byte)'L', (byte)'F', 2, 1, 1, 0])));
    }

    [Fact]
    public void MacCodeIsToldByProcessorAndSignature()
    {
        // The processor numbers are the Mach-O ones for arm64 and x64. MacCode returns an entry
        // for each processor with whether its code is signed, and nothing for a file that isn't
        // Mach-O.
        var arm = Slice(0x0100000c, signed: true);
        var intel = Slice(0x01000007, signed: false);
        Assert.Equal(new Dictionary<string, bool> { ["arm64"] = true }, ArchiveCheck.MacCode(Write("thin", arm)));
        Assert.Equal(new Dictionary<string, bool> { ["arm64"] = true, ["x64"] = false }, ArchiveCheck.MacCode(Write("universal", Universal(arm, intel))));
        Assert.Empty(ArchiveCheck.MacCode(Write("elf", [0x7f, (byte)'E', (byte)'L', (byte)'F', 2, 1, 1, 0])));
    }

    [Fact]
    public void ThePackagesNoticesCarryTheirLicenceTexts()
    {
        var package = Directory.CreateDirectory(Path.Combine(_folder, "cooking.kit", "2.0.0")).FullName;
        File.WriteAllText(Path.Combine(package, "cooking.kit.nuspec"), """
            <?xml version="1.0"?>
            <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd">
              <metadata><id>Cooking.Kit</id><version>2.0.0</version><copyright>Copyright 2024 Ada</copyright><license type="expression">MIT</license></metadata>
            </package>
            """);
        var (title, notice) = Notices.PackageNotice(package);
        // The title takes the id as the nuspec writes it, not the lower-case folder name.
        Assert.Equal("Cooking.Kit 2.0.0", title);
        Assert.StartsWith("Copyright 2024 Ada\n\nPermission is hereby granted", notice, StringComparison.Ordinal);

        // A licence file of its own wins over the standard text.
        File.WriteAllText(Path.Combine(package, "LICENSE.txt"), "Ada's own terms");
        Assert.EndsWith("Ada's own terms", Notices.PackageNotice(package).Notice, StringComparison.Ordinal);

        // Without its own licence file the package depends on the expression again. One with no
        // standard text at hand has to throw, so that no notice comes out without its terms.
        File.Delete(Path.Combine(package, "LICENSE.txt"));
        File.WriteAllText(Path.Combine(package, "cooking.kit.nuspec"), File.ReadAllText(Path.Combine(package, "cooking.kit.nuspec")).Replace(">MIT<", ">WTFPL<"));
        Assert.Throws<InvalidDataException>(() => Notices.PackageNotice(package));
    }

    [Fact]
    public void TheFontsNoticeKeepsTheCopyrightAndTheWholeLicence()
    {
        const string Copyright = "Format: https://www.debian.org/doc/packaging-manuals/copyright-format/1.0/\n\nFiles: *\nCopyright:\n  2010, Google Inc.\n  2015, Google LLC.\nLicense-Grant:\n This Font Software is licensed under\n the SIL Open Font License.\nLicense: OFL-1.1\n\nFiles: debian/*\nLicense: GPL-3+\n\nLicense: OFL-1.1\n PREAMBLE\n .\n The goals.\n\nLicense: GPL-3+\n Not this.";
        Assert.Equal(
            "Copyright 2010, Google Inc.\n          2015, Google LLC.\n\nThis Font Software is licensed under the SIL Open Font License.\n\nPREAMBLE\n\nThe goals.",
            Notices.FontNotice(Copyright));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Returns the standard output followed by the errors, trimmed, and fails the test with that
    /// text if the exit code isn't 0.
    /// </summary>
    private static string Run(string folder, string home, string program, params string[] arguments)
    {
        var start = new System.Diagnostics.ProcessStartInfo(program, arguments) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["HOME"] = home;
        // If set, it would take precedence over the home folder's .local/share, where the test
        // looks for the entry.
        start.Environment.Remove("XDG_DATA_HOME");
        using var process = System.Diagnostics.Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {output}");
        return output.Trim();
    }

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    // A 64-bit header of eight words, with one load command: a code signature, or any other.
    private static byte[] Slice(uint processor, bool signed)
    {
        // The header takes 32 bytes and the load command 16. Offset 4 holds the processor, which
        // Universal reads back, and 16 the number of commands.
        var bytes = new byte[48];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, 0xfeedfacf);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4), processor);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(16), 1);
        // 0x1d is the load command for a code signature and 0x19 the one for a 64-bit segment.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(32), signed ? 0x1du : 0x19u);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(36), 16);
        return bytes;
    }

    // A 64-bit PE file with one section, which holds the root of its resources: one entry for each kind.
    private static byte[] Executable(uint[] resourceTypes)
    {
        var bytes = new byte[1024];
        bytes[0] = (byte)'M';
        bytes[1] = (byte)'Z';
        // The word at 0x3c points to the PE header, here at 64. Its signature and file header take
        // 24 bytes, so the optional header starts at 88.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(0x3c), 64);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(64), 0x4550);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(64 + 6), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(64 + 20), 240);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(88), 0x20b);
        // In a 64-bit optional header the data directories start at 112, with 8 bytes each, so 16
        // further on is the third one, the resources. An address of 0 means that there are none.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(88 + 112 + 16), resourceTypes.Length > 0 ? 0x2000u : 0);
        var section = 88 + 240;
        "._rsrc"u8.CopyTo(bytes.AsSpan(section));
        // The section is loaded at 0x2000 and lies at 512 in the file, so a reader has to
        // translate the directory's address to find the resources there.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(section + 8), 0x200);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(section + 12), 0x2000);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(section + 20), 512);
        // The count at 14 is that of entries with a number; those with a name stay at 0. The
        // entries follow at 16 with 8 bytes each, so the third type lands at 512 + 16 + 16 = 544.
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(512 + 14), (ushort)resourceTypes.Length);
        for (var i = 0; i < resourceTypes.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(512 + 16 + (8 * i)), resourceTypes[i]);
            // The high bit marks a subdirectory, at 0x100. Nothing is written there, so this file
            // serves only a reader that stops at the root.
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(512 + 20 + (8 * i)), 0x80000100u);
        }

        return bytes;
    }

    private static byte[] Universal(params byte[][] slices)
    {
        // The header has 8 bytes and 20 for each slice. Two slices of 48 bytes give a header of
        // 48, so they start at 48 and 96.
        var header = new byte[8 + (20 * slices.Length)];
        BinaryPrimitives.WriteUInt32BigEndian(header, 0xcafebabe);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)slices.Length);
        var (offset, body) = (header.Length, new List<byte>());
        for (var i = 0; i < slices.Length; i++)
        {
            // The universal header is big-endian and the slices are little-endian, so the
            // processor is read one way and written the other.
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(8 + (20 * i)), BinaryPrimitives.ReadUInt32LittleEndian(slices[i].AsSpan(4)));
            // The body holds the earlier slices only at this point, so the offset has to be
            // written before this slice is added.
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(8 + (20 * i) + 8), (uint)(offset + body.Count));
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(8 + (20 * i) + 12), (uint)slices[i].Length);
            body.AddRange(slices[i]);
        }

        return [.. header, .. body];
    }
}
