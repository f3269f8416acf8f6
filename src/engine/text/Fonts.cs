using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Mossbell.Engine;

/// <summary>Finds a face for each character: the game's own Noto, then the system's, then whatever the system falls back on.</summary>
public static class Fonts
{
    // Latin fonts have these too, but Chinese and Japanese set them a full square wide.
    private const string SharedPunctuation = "“”‘’…—·";

    private static readonly (string Region, string Language, int Sample)[] CjkSamples =
        [("SC", "Chinese", '汉'), ("TC", "traditional Chinese", '體'), ("JP", "Japanese", 'あ'), ("KR", "Korean", '한')];

    private static readonly Lazy<Dictionary<string, SKTypeface>> Shipped = new(ReadShipped);
    private static readonly ConcurrentDictionary<string, Lazy<FontFace?>> Families = new();
    private static readonly ConcurrentDictionary<string, Lazy<FontFace?>> CjkFaces = new();
    private static readonly ConcurrentDictionary<(int CodePoint, string Region, bool PreferCjk), FontFace?> Faces = new();

    /// <summary>The same Han character is drawn differently from country to country.</summary>
    private static string Region => RegionOf(Device.Language);

    private static string RegionOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => "JP",
        SystemLanguage.Korean => "KR",
        SystemLanguage.ChineseTraditional => "TC",
        _ => "SC",
    };

    internal static List<ShapedGlyph> Shape(string text)
    {
        var glyphs = new List<ShapedGlyph>(text.Length);
        var hasCjk = text.Any(LineBreaks.IsHanOrKana);
        var (runFace, runStart, index) = ((FontFace?)null, 0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            var face = FaceFor(rune, hasCjk && rune.IsBmp && SharedPunctuation.Contains((char)rune.Value)) ?? runFace;
            if (face != runFace)
            {
                runFace?.Shape(text, runStart, index, glyphs);
                (runFace, runStart) = (face, index);
            }

            index += rune.Utf16SequenceLength;
        }

        runFace?.Shape(text, runStart, index, glyphs);
        return glyphs;
    }

    internal static void ReportMissingGlyphs(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!rune.IsAscii && FaceFor(rune, preferCjk: false) is null)
            {
                Log.Missing("glyph", $"U+{rune.Value:X4} in \"{text}\"");
            }
        }
    }

    /// <summary>Says in the log which face draws each language that needs a face of its own, and which language has none.</summary>
    internal static void ReportLanguageFaces(GameLog log)
    {
        foreach (var (region, language, sample) in CjkSamples)
        {
            if (Find((sample, region, PreferCjk: false)) is { } face)
            {
                log.Info($"{language} text is drawn in {face.Family}" + (face.File is { } file ? $", from {file}." : "."));
            }
            else
            {
                log.Warning($"No font for {language} was found, so its text can't be shown. Installing Noto Sans CJK mends this.");
            }
        }
    }

    /// <summary>The face in which the game draws a character for a reader of <paramref name="language"/>, for text drawn with no app running; null where no face has it.</summary>
    public static SKTypeface? TypefaceFor(Rune rune, SystemLanguage language) => FaceFor(rune, RegionOf(language), preferCjk: false)?.Typeface;

    private static FontFace? FaceFor(Rune rune, bool preferCjk) => FaceFor(rune, Region, preferCjk);

    private static FontFace? FaceFor(Rune rune, string region, bool preferCjk) =>
        Faces.GetOrAdd((Rune.IsControl(rune) || rune.Value == '\u200b' ? ' ' : rune.Value, region, preferCjk), Find);

    private static FontFace? Find((int CodePoint, string Region, bool PreferCjk) key)
    {
        Func<FontFace?> cjk = () => CjkFace(key.Region);
        Func<FontFace?>[] faces = [key.PreferCjk ? cjk : () => Family("Noto Sans"), () => Family("Noto Sans Thai"), cjk];
        var face = faces.Select(face => face()).FirstOrDefault(face => face?.Has(key.CodePoint) ?? false);
        if (face is not null)
        {
            return face;
        }

        var language = key.Region switch { "JP" => "ja", "KR" => "ko", "TC" => "zh-Hant", _ => "zh-Hans" };
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], key.CodePoint) is { } fallback)
        {
            return Family(fallback.FamilyName) ?? new FontFace(fallback);
        }

        // Where the system has nothing better, another country's face draws a Han character in a way a reader knows.
        return CjkSamples.Where(other => other.Region != key.Region).Select(other => CjkFace(other.Region)).FirstOrDefault(other => other?.Has(key.CodePoint) ?? false);
    }

    // Windows and macOS have no Noto of their own, but each ships faces of its own for these languages.
    private static FontFace? CjkFace(string region) => CjkFaces.GetOrAdd(region, static region => new Lazy<FontFace?>(() =>
        Family("Noto Sans CJK " + region) ?? (SystemFonts.Find(region) is var (typeface, file) ? new FontFace(typeface, file) : null))).Value;

    private static FontFace? Family(string name) => Families.GetOrAdd(name, static family => new Lazy<FontFace?>(() =>
        Shipped.Value.GetValueOrDefault(family) is { } shipped ? new FontFace(shipped)
        : SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family ? new FontFace(typeface)
        : null)).Value;

    /// <summary>The faces that come with the game, by family, so that it looks the same on every system.</summary>
    private static Dictionary<string, SKTypeface> ReadShipped()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "fonts");
        var faces = Directory.Exists(folder) ? Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal).Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>() : [];
        return faces.DistinctBy(face => face.FamilyName).ToDictionary(face => face.FamilyName);
    }
}
