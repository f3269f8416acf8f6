/*
 * Packs the published game for each target system in parallel, checks each archive and prints one
 * line for each. Pack does the work for one system: it writes the archive, closes it, reads its
 * listing back and compares that with what the system needs. A system that fails with a file or
 * data error doesn't stop the others. The exit code is 2 for wrong arguments, 1 if a system failed
 * and 0 otherwise.
 */
using Mossbell.Release;

// Packs what ./release has published for each system, checks each archive, and says what it made.
if (args is not [var version, var releaseFolder, var fontFolder, var fontCopyright])
{
    Console.Error.WriteLine("Usage: Mossbell.Release VERSION RELEASE-FOLDER FONT-FOLDER FONT-COPYRIGHT-FILE");
    return 2;
}

var own = Path.Combine(AppContext.BaseDirectory, "release");
// Each run writes only its own slot, so the runs don't collide and the lines print in the order of
// TargetSystem.All, whichever finishes first.
var results = new string[TargetSystem.All.Length];
// Runs only ever set this to true, and it is read after Parallel.For has returned.
var failed = false;
Parallel.For(0, TargetSystem.All.Length, i =>
{
    var system = TargetSystem.All[i];
    try
    {
        var archive = Pack(system);
        // The name is padded to 40 characters and the size is in millions of bytes: 52,340,000
        // bytes shows as 52.3 MB.
        results[i] = $"{Path.GetFileName(archive),-40} {new FileInfo(archive).Length / 1e6,6:F1} MB";
    }
    catch (Exception error) when (error is IOException or InvalidDataException)
    {
        // Pack's own findings arrive here as InvalidDataException. An exception of another kind
        // leaves Parallel.For in an AggregateException, and no results are printed.
        results[i] = $"{system.Rid}: {error.Message}";
        failed = true;
    }
});

foreach (var result in results)
{
    Console.WriteLine(result);
}

return failed ? 1 : 0;

string Pack(TargetSystem system)
{
    var published = Path.Combine(releaseFolder, "publish", system.Rid);
    var built = Path.Combine(releaseFolder, "build", system.Rid, "Release");
    var archive = Path.Combine(releaseFolder, system.ArchiveName(version));
    var (top, game) = (TargetSystem.TopFolder(version), system.GameFolder(version));
    // The block ends before the checks because the archive can be read back only once the packer
    // is disposed.
    using (var packer = new Packer(archive))
    {
        foreach (var file in Directory.EnumerateFiles(published, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Archive names use forward slashes, and the names in Needs must match them exactly.
            var name = Path.GetRelativePath(published, file).Replace('\\', '/');
            packer.Add(game + name, file, executable: RunsOnItsOwn(system, name, file));
        }

        foreach (var font in TargetSystem.Fonts)
        {
            packer.Add(game + "fonts/" + font, Path.Combine(fontFolder, font));
        }

        packer.AddText(top + "README.txt", system.Readme(version, Path.Combine(own, "player")));
        // This looks in build/RID/obj, beside the Release folder. The file found serves only to
        // tell where the package cache is.
        var packages = Directory.EnumerateDirectories(Path.Combine(built, "..", "obj")).Select(folder => Path.Combine(folder, "project.assets.json")).First(File.Exists);
        packer.AddText(top + "NOTICES.txt", system.PlayerText(Notices.Build(Path.Combine(published, "MossbellDiner.deps.json"), PackageFolder(packages), fontCopyright, Path.Combine(own, "notices"), version)));
        if (system.IsMac)
        {
            packer.AddText(top + "Mossbell Diner.app/Contents/Info.plist", File.ReadAllText(Path.Combine(own, "player", "Info.plist")).Replace("{version}", version));
            packer.Add(top + TargetSystem.MacIcon, Path.Combine(built, "content", "icon", TargetSystem.IconName + ".icns"));
        }

        if (system.Family == "linux")
        {
            packer.Add(top + TargetSystem.IconName + ".png", Path.Combine(built, "content", "icon", TargetSystem.IconName + ".png"));
        }
    }

    // The expected content is listed from the build, not from the published folder, so a file that
    // the publish dropped shows up as missing. Stamps, loudness.tsv and the .ico and .icns icons
    // aren't asked for.
    var content = Path.Combine(built, "content");
    var contentFiles = Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
        .Where(file => !file.EndsWith(".stamp", StringComparison.Ordinal) && !file.EndsWith("loudness.tsv", StringComparison.Ordinal) && !IsOtherSystemsIcon(file))
        .Select(file => Path.GetRelativePath(content, file).Replace('\\', '/'));
    var listing = Packer.Listing(archive);
    // The checks from here on add to one list, so a single run reports all that they find.
    var problems = ArchiveCheck.Problems(listing, system.Needs(version, contentFiles));
    problems.AddRange(ArchiveCheck.Waste(listing.Keys, new FileInfo(archive).Length));
    if (system.IsMac)
    {
        var processor = system.Rid.Split('-')[1];
        foreach (var file in system.NativeLibraries.Append(system.Executable).Append(system.Runtime))
        {
            // The result maps a processor to whether its code is signed. For osx-arm64 the file
            // must have arm64 code and it must be signed; for osx-x64, unsigned x64 code passes.
            var code = ArchiveCheck.MacCode(Path.Combine(published, file));
            problems.AddRange(
                !code.TryGetValue(processor, out var signed) ? [$"{game}{file} has no code for {processor}"]
                : !signed && processor == "arm64" ? [$"{game}{file} is not signed, and Apple silicon runs no unsigned code"]
                : []);
        }
    }

    if (system.Family == "windows" && !ExeIcon.Has(Path.Combine(published, system.Executable)))
    {
        problems.Add($"{game}{system.Executable} has no icon of its own");
    }

    if (problems.Count > 0)
    {
        // The archive is already written and stays on disk, so whoever runs this must go by the
        // exit code.
        throw new InvalidDataException($"{Path.GetFileName(archive)} is not fit to ship:\n  " + string.Join("\n  ", problems));
    }

    return archive;
}

// Windows ignores the mode, but Wine loads a library only if it may be run, as Linux does an executable. Elsewhere the
// publish marks what runs, the executable and the runtime's helper, but also every library that came out of a package.
static bool RunsOnItsOwn(TargetSystem system, string name, string file) => system.Family == "windows"
    ? name.EndsWith(".exe", StringComparison.Ordinal) || name.EndsWith(".dll", StringComparison.Ordinal)
    : Path.GetExtension(name) == "" && !OperatingSystem.IsWindows() && File.GetUnixFileMode(file).HasFlag(UnixFileMode.UserExecute);

// The executable's and the app's icons are not content: the publish leaves them out of it.
static bool IsOtherSystemsIcon(string file) => Path.GetExtension(file) is ".ico" or ".icns";

// The package cache that the restore used.
static string PackageFolder(string assetsFile)
{
    // The cache folders are the property names under packageFolders. Only the first is used, so
    // every package in the notices must lie there.
    using var assets = System.Text.Json.JsonDocument.Parse(File.ReadAllText(assetsFile));
    return assets.RootElement.GetProperty("packageFolders").EnumerateObject().First().Name;
}

