/*
 * Lowercases a language tag or locale name, cuts it at its separators and matches the parts.
 * Chinese is told apart by its second part; other languages are looked up by the first alone, so
 * "pt_BR.UTF-8" gives Portuguese.
 */
using static Mossbell.Engine.SystemLanguage;

namespace Mossbell.Engine;

/// <summary>Reads language tags ("zh-TW") and POSIX locale names ("ja_JP.UTF-8").</summary>
public static class LanguageTags
{
    /// <summary>
    /// Codes are parted by spaces and must be lower case, as the tag is lowercased before the
    /// search.
    /// </summary>
    private static readonly (string Codes, SystemLanguage Language)[] Languages =
    [
        ("en c posix", English), ("af", Afrikaans), ("ar", Arabic), ("eu", Basque), ("be", Belarusian), ("bg", Bulgarian), ("ca", Catalan),
        ("cs", Czech), ("da", Danish), ("nl", Dutch), ("et", Estonian), ("fo", Faroese), ("fi", Finnish), ("fr", French), ("de", German),
        ("el", Greek), ("he", Hebrew), ("hu", Hungarian), ("is", Icelandic), ("id", Indonesian), ("it", Italian), ("ja", Japanese),
        ("ko", Korean), ("lv", Latvian), ("lt", Lithuanian), ("no nb nn", Norwegian), ("pl", Polish), ("pt", Portuguese), ("ro", Romanian),
        ("ru", Russian), ("sr hr bs", SerboCroatian), ("sk", Slovak), ("sl", Slovenian), ("es", Spanish), ("sv", Swedish), ("th", Thai),
        ("tr", Turkish), ("uk", Ukrainian), ("vi", Vietnamese),
    ];

    /// <summary>
    /// "zh-Hans-TW" gives simplified Chinese, as only the second part counts. For an unlisted code
    /// Array.Find returns a default tuple, and so the enum's zero value.
    /// </summary>
    public static SystemLanguage Parse(string tag) => tag.ToLowerInvariant().Split('-', '_', '.', '@') switch
    {
        [""] => English,
        ["zh"] => Chinese,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => ChineseTraditional,
        ["zh", ..] => ChineseSimplified,
        var parts => Array.Find(Languages, entry => entry.Codes.Split(' ').Contains(parts[0])).Language,
    };
}
