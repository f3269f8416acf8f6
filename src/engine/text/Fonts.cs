using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Mossbell.Engine;

/// <summary>Finds an installed face for each character: Noto where it is there, else whatever the system falls back on.</summary>
internal static class Fonts
{
    // Latin fonts have these too, but Chinese and Japanese set them a full square wide.
    private const string SharedPunctuation = "“”‘’…—·";

    private static readonly ConcurrentDictionary<string, Lazy<FontFace?>> Families = new();
    private static readonly ConcurrentDictionary<(int CodePoint, string Region, bool PreferCjk), FontFace?> Faces = new();

    /// <summary>The same Han character is drawn differently from country to country.</summary>
    private static string Region => Device.Language switch
    {
        SystemLanguage.Japanese => "JP",
        SystemLanguage.Korean => "KR",
        SystemLanguage.ChineseTraditional => "TC",
        _ => "SC",
    };

    public static List<ShapedGlyph> Shape(string text)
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

    public static void ReportMissingGlyphs(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!rune.IsAscii && FaceFor(rune, preferCjk: false) is null)
            {
                Log.Missing("glyph", $"U+{rune.Value:X4} in \"{text}\"");
            }
        }
    }

    private static FontFace? FaceFor(Rune rune, bool preferCjk) =>
        Faces.GetOrAdd((Rune.IsControl(rune) || rune.Value == '\u200b' ? ' ' : rune.Value, Region, preferCjk), Find);

    private static FontFace? Find((int CodePoint, string Region, bool PreferCjk) key)
    {
        var cjk = "Noto Sans CJK " + key.Region;
        string[] families = [key.PreferCjk ? cjk : "Noto Sans", "Noto Sans Thai", cjk];
        var face = families.Select(Family).FirstOrDefault(face => face?.Has(key.CodePoint) ?? false);
        if (face is not null)
        {
            return face;
        }

        var language = key.Region switch { "JP" => "ja", "KR" => "ko", "TC" => "zh-Hant", _ => "zh-Hans" };
        var fallback = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], key.CodePoint);
        return fallback is null ? null : Family(fallback.FamilyName) ?? new FontFace(fallback);
    }

    private static FontFace? Family(string name) => Families.GetOrAdd(name, static family => new Lazy<FontFace?>(() =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family ? new FontFace(typeface) : null)).Value;
}
