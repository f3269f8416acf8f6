using System.Collections.Concurrent;
using System.Globalization;

namespace Mossbell.Game;

/// <summary>The two forms in which a date-time is stored: one text, or six ints. What is no date reads as absent.</summary>
public static class StoredDates
{
    private const string TextForm = "yyyy-MM-ddTHH:mm:ss";

    // A year near the ends of the calendar would overflow as soon as a timer is added to it.
    private const int FirstYear = 1900;
    private const int LastYear = 9000;

    private static readonly string[] Suffixes = ["_Year", "_Month", "_Day", "_Hour", "_Minute", "_Second"];
    private static readonly ConcurrentDictionary<string, string[]> Keys = new();

    /// <summary>Older saves hold the text in the player's own culture, which is still understood.</summary>
    public static DateTime? ReadText(string key)
    {
        var text = Prefs.GetString(key);
        var isDate = DateTime.TryParseExact(text, TextForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value)
            || DateTime.TryParse(text, Device.Culture, out value);
        return isDate && value.Year is >= FirstYear and <= LastYear ? value : null;
    }

    /// <summary>As <see cref="ReadText(string)"/>, but brought back to no further ahead than <paramref name="longest"/>.</summary>
    public static DateTime? ReadText(string key, TimeSpan longest)
    {
        var value = ReadText(key);
        if (!IsTooFarAhead(value, longest, out var latest))
        {
            return value;
        }

        // Read back, so that the caller sees the time to the precision that the store keeps.
        WriteText(key, latest);
        return ReadText(key);
    }

    public static void WriteText(string key, DateTime value) => Prefs.SetString(key, value.ToString(TextForm, CultureInfo.InvariantCulture));

    public static DateTime? ReadInts(string prefix)
    {
        var keys = KeysOf(prefix);
        int Part(int index) => Prefs.GetInt(keys[index]);
        var (year, month, day, hour, minute, second) = (Part(0), Part(1), Part(2), Part(3), Part(4), Part(5));
        var isDate = year is >= FirstYear and <= LastYear && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            && hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;
        return isDate ? new DateTime(year, month, day, hour, minute, second) : null;
    }

    /// <summary>
    /// As <see cref="ReadInts(string)"/>, but one further ahead than <paramref name="longest"/> is brought back to
    /// <paramref name="backTo"/> from now, or to <paramref name="longest"/> without it.
    /// </summary>
    public static DateTime? ReadInts(string prefix, TimeSpan longest, TimeSpan? backTo = null)
    {
        var value = ReadInts(prefix);
        if (!IsTooFarAhead(value, longest, out var latest))
        {
            return value;
        }

        WriteInts(prefix, backTo is { } wait ? Time.Now + wait : latest);
        return ReadInts(prefix);
    }

    public static void WriteInts(string prefix, DateTime value)
    {
        int[] parts = [value.Year, value.Month, value.Day, value.Hour, value.Minute, value.Second];
        foreach (var (key, part) in KeysOf(prefix).Zip(parts))
        {
            Prefs.SetInt(key, part);
        }
    }

    // A clock that ran ahead and came back leaves the times that it stored as far ahead as it went, and nothing would
    // come back for as long. None lies legitimately further ahead than its longest wait, so it is put there, in the store
    // too, so that the wait runs out from then.
    private static bool IsTooFarAhead(DateTime? value, TimeSpan longest, out DateTime latest)
    {
        latest = Time.Now + longest;
        return value > latest;
    }

    // Timers read their dates in every frame, so the keys are put together once.
    private static string[] KeysOf(string prefix) => Keys.GetOrAdd(prefix, static start => [.. Suffixes.Select(suffix => start + suffix)]);
}
