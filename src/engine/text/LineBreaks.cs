namespace Mossbell.Engine;

/// <summary>Where a line may end: at spaces, between Chinese and Japanese characters, and between Thai syllables.</summary>
public static class LineBreaks
{
    private const string NeverFirst = " ,.!?:;%)]，。、！？：；）」』】》”’…—～〜ー・々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ♪";
    private const string NeverLast = "([（「『【《“‘";

    public static bool AllowedBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || (IsKatakana(before) && IsKatakana(after)))
        {
            return false;
        }

        return before is ' ' or '\u200b' || (before == '-' && char.IsLetter(after))
            || IsHanOrKana(before) || IsHanOrKana(after)
            || (IsThai(before) && IsThai(after) && StartsThaiSyllable(before, after));
    }

    internal static bool NeverStartsALine(char c) => NeverFirst.Contains(c);

    internal static bool IsHanOrKana(char c) => c is (>= '\u2e80' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    // A run of katakana is one word.
    private static bool IsKatakana(char c) => c is >= 'ァ' and <= 'ー' and not '・';

    private static bool IsThai(char c) => c is >= '\u0e01' and <= '\u0e5b';

    // Thai has no spaces between words. Without a dictionary, these vowels are the sure signs of a syllable's edge.
    private static bool StartsThaiSyllable(char before, char after) =>
        after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' && after is >= 'ก' and <= 'ฮ');
}
