/*
 * Builds the text of NOTICES.txt for one system's download. Build adds the fonts' section, then
 * the extra files, then a section for each folder that PackageFolders finds in the dependency
 * file; PackageNotice reads such a folder and Section lays the result out. The methods share no
 * state, and the main program calls Build from its parallel loop. A licence with no known text
 * throws instead of being left out, which fails that system's release.
 */
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Mossbell.Release;

/// <summary>NOTICES.txt: the licence of everything that a download holds and that we didn't make.</summary>
public static class Notices
{
    private const string Rule = "--------------------------------------------------------------------------------";

    /// <summary>
    /// The notices of the shipped fonts, of each file in the notices folder (whatever else ships that no package brings),
    /// and of each package that the game's dependency file names, the runtime among them.
    /// </summary>
    public static string Build(string depsFile, string packageFolder, string fontCopyright, string extraNotices, string version)
    {
        var text = new StringBuilder($"Mossbell Diner {version} comes with the following, each under its own licence.\n\n");
        Section(text, "Noto Sans and Noto Sans Thai (the fonts folder)", FontNotice(File.ReadAllText(fontCopyright)));
        // Ordinal order keeps these sections in the same order on every machine. They get no
        // title, so each file must say itself what it covers.
        foreach (var file in Directory.EnumerateFiles(extraNotices, "*.txt").Order(StringComparer.Ordinal))
        {
            Section(text, null, File.ReadAllText(file));
        }

        foreach (var folder in PackageFolders(depsFile, packageFolder))
        {
            var (title, notice) = PackageNotice(folder);
            Section(text, title, notice);
        }

        return text.ToString();
    }

    /// <summary>The packages that the game loads something from, each by its folder in the package cache.</summary>
    public static IEnumerable<string> PackageFolders(string depsFile, string packageFolder)
    {
        // As an iterator, this reads the file only once the caller starts to loop, and keeps the
        // document open until the loop ends. A missing or broken file therefore throws in Build's
        // loop, not at the call.
        using var deps = JsonDocument.Parse(File.ReadAllText(depsFile));
        foreach (var library in deps.RootElement.GetProperty("libraries").EnumerateObject())
        {
            var (type, nameAndVersion) = (library.Value.GetProperty("type").GetString(), library.Name.Split('/'));
            if (type == "package")
            {
                yield return Path.Combine(packageFolder, library.Value.GetProperty("path").GetString()!);
            }
            else if (type == "runtimepack")
            {
                // A runtime pack's folder is worked out from its name:
                // "runtimepack.Some.Runtime.linux-x64/1.2.3" becomes some.runtime.linux-x64/1.2.3.
                // The cache's folders are in lower case, which matters where the file system tells
                // cases apart. Entries of other types, such as the game's own project, yield
                // nothing.
                yield return Path.Combine(packageFolder, nameAndVersion[0]["runtimepack.".Length..].ToLowerInvariant(), nameAndVersion[1]);
            }
        }
    }

    /// <summary>The licence that a package ships, else the standard text of the licence that it names; and the runtime's notices of what it holds.</summary>
    public static (string Title, string Notice) PackageNotice(string folder)
    {
        // The folder must hold exactly one nuspec, or Single throws. Fields are matched by local
        // name because the XML namespace differs between nuspecs.
        var nuspec = XDocument.Load(Directory.EnumerateFiles(folder, "*.nuspec").Single()).Root!.Elements().First();
        string? Field(string name) => nuspec.Elements().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim();
        var licence = nuspec.Elements().FirstOrDefault(element => element.Name.LocalName == "license");
        // The file that the nuspec names comes first, then the usual names; the first that exists
        // wins. A licence that isn't of type "file" leaves a null in front, which OfType drops.
        var shipped = new[] { licence?.Attribute("type")?.Value == "file" ? licence.Value : null, "LICENSE.TXT", "LICENSE.txt", "LICENSE.md", "LICENSE" }
            .OfType<string>().Select(name => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
        var notice = new StringBuilder();
        if (Field("copyright") is { Length: > 0 } copyright)
        {
            notice.Append(copyright).Append("\n\n");
        }

        // With no shipped file, only a name that StandardText knows gets through. A licence URL,
        // "unknown", or the name of a licence file that is absent matches nothing there and
        // throws.
        notice.Append(shipped is not null ? File.ReadAllText(shipped) : StandardText(licence?.Value ?? Field("licenseUrl") ?? "unknown"));
        if (Path.Combine(folder, "THIRD-PARTY-NOTICES.TXT") is var thirdParty && File.Exists(thirdParty))
        {
            notice.Append("\n\n").Append(File.ReadAllText(thirdParty));
        }

        return ($"{Field("id")} {Field("version")}" + (Field("projectUrl") is { } url ? $" ({url})" : ""), notice.ToString());
    }

    /// <summary>
    /// The whole value is compared, case included, so "MIT OR Apache-2.0" throws although both
    /// halves are known.
    /// </summary>
    private static string StandardText(string licence) => licence switch
    {
        "MIT" => MitText,
        "Zlib" => ZlibText,
        "Apache-2.0" => File.ReadAllText("/usr/share/common-licenses/Apache-2.0"),
        _ => throw new InvalidDataException($"No text is known for the licence {licence}: add it to the release tool."),
    };

    /// <summary>The copyright of all files, the grant of their licence and its text, from a Debian copyright file.</summary>
    public static string FontNotice(string debianCopyright)
    {
        // Carriage returns go first, since a stanza ends at two line feeds in a row.
        var stanzas = debianCopyright.Replace("\r", "").Split("\n\n");
        var files = stanzas.First(stanza => stanza.StartsWith("Files: *", StringComparison.Ordinal));
        // Single requires this field to be a bare name, such as "OFL-1.1"; the licence's text
        // comes from the stanza that starts with that name.
        var licenceName = Value(files, "License").Single();
        var licence = stanzas.First(stanza => stanza.StartsWith("License: " + licenceName, StringComparison.Ordinal));
        var copyright = Value(files, "Copyright").Where(line => line.Length > 0);
        var grant = Value(files, "License-Grant").Where(line => line.Length > 0).Select(line => line.Trim());
        return $"Copyright {string.Join("\n          ", copyright.Select(line => line.Trim()))}\n\n{string.Join(' ', grant)}\n\n{string.Join('\n', Value(licence, "License").Skip(1)).Trim()}";
    }

    // A field's lines: what follows its name, then the lines that go on from it without their leading space. A lone dot stands for an empty line.
    private static IEnumerable<string> Value(string stanza, string field)
    {
        var lines = stanza.Split('\n');
        // The colon keeps "License" from matching "License-Grant:". A missing field gives -1, and
        // reading that line below throws.
        var start = Array.FindIndex(lines, line => line.StartsWith(field + ":", StringComparison.Ordinal));
        var more = lines.Skip(start + 1).TakeWhile(line => line.StartsWith(' ')).Select(line => line.Trim() == "." ? "" : line[1..]);
        return new[] { lines[start][(field.Length + 1)..].Trim() }.Where(first => first.Length > 0).Concat(more);
    }

    private static void Section(StringBuilder text, string? title, string notice)
    {
        text.Append(Rule).Append('\n');
        if (title is not null)
        {
            text.Append(title).Append("\n\n");
        }

        // Trimming keeps the gaps between sections equal, however many blank lines a file starts
        // or ends with.
        text.Append(notice.Trim()).Append("\n\n");
    }

    private const string MitText = """
        Permission is hereby granted, free of charge, to any person obtaining a copy of this software and associated
        documentation files (the "Software"), to deal in the Software without restriction, including without limitation
        the rights to use, copy, modify, merge, publish, distribute, sublicense, and/or sell copies of the Software, and to
        permit persons to whom the Software is furnished to do so, subject to the following conditions:

        The above copyright notice and this permission notice shall be included in all copies or substantial portions of
        the Software.

        THE SOFTWARE IS PROVIDED "AS IS", WITHOUT WARRANTY OF ANY KIND, EXPRESS OR IMPLIED, INCLUDING BUT NOT LIMITED TO THE
        WARRANTIES OF MERCHANTABILITY, FITNESS FOR A PARTICULAR PURPOSE AND NONINFRINGEMENT. IN NO EVENT SHALL THE AUTHORS OR
        COPYRIGHT HOLDERS BE LIABLE FOR ANY CLAIM, DAMAGES OR OTHER LIABILITY, WHETHER IN AN ACTION OF CONTRACT, TORT OR
        OTHERWISE, ARISING FROM, OUT OF OR IN CONNECTION WITH THE SOFTWARE OR THE USE OR OTHER DEALINGS IN THE SOFTWARE.
        """;

    private const string ZlibText = """
        This software is provided 'as-is', without any express or implied warranty. In no event will the authors be held
        liable for any damages arising from the use of this software.

        Permission is granted to anyone to use this software for any purpose, including commercial applications, and to
        alter it and redistribute it freely, subject to the following restrictions:

        1. The origin of this software must not be misrepresented; you must not claim that you wrote the original software.
           If you use this software in a product, an acknowledgment in the product documentation would be appreciated but
           is not required.
        2. Altered source versions must be plainly marked as such, and must not be misrepresented as being the original
           software.
        3. This notice may not be removed or altered from any source distribution.
        """;
}
