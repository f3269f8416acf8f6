using System.Text.RegularExpressions;

namespace Mossbell.Game;

/// <summary>Operations on separated texts, and on flat lists that stand for tables: rows count from 0, columns from 1.</summary>
public static class TextTables
{
    public static string getItem(string text, string separator, int index) => text.Split(separator).ElementAtOrDefault(index) ?? "NULL";

    public static int lengthSplit(string text, string separator) => text.Split(separator).Length;

    public static void insertTable<T>(List<T> table, int noCols, int row, int col, T value) => table.Insert(IndexOf(noCols, row, col), value);

    public static T getTable<T>(List<T> table, int noCols, int row, int col) => table[IndexOf(noCols, row, col)];

    public static void replaceTable<T>(List<T> table, int noCols, int row, int col, T value) => table[IndexOf(noCols, row, col)] = value;

    public static void removeTable<T>(List<T> table, int noCols, int row) => table.RemoveRange(noCols * row, noCols);

    public static int noItemsTable<T>(List<T> table, int noCols) => table.Count / noCols;

    /// <summary>
    /// A quoted value near a key in JSON-like text: the one after it ("forward"), the one before it ("back"), or the value
    /// of <paramref name="find"/> that comes last ("backfind") or last but one ("backfind2") before it.
    /// </summary>
    public static string jsonParseTo(string text, string key, string mode, string find = "")
    {
        var (before, after) = (getItem(text, $"\"{key}\"", 0), getItem(text, $"\"{key}\"", 1));
        string Found(int fromEnd) => getItem(getItem(before, $"\"{find}\"", lengthSplit(before, $"\"{find}\"") - fromEnd), "\"", 1);
        return mode switch
        {
            "forward" => getItem(after, "\"", 1),
            "back" => getItem(before, "\"", lengthSplit(before, "\"") - 2),
            "backfind" => Found(1),
            "backfind2" => Found(2),
            _ => "NULL",
        };
    }

    public static string subString(string text, int start, int length) => string.Concat(text.Skip(start).Take(length));

    public static string unicodeDec(string text) => Regex.Unescape(text);

    public static string dictToString(IReadOnlyDictionary<string, string> table) => string.Join('&', table.Select(entry => $"{entry.Key}={entry.Value}"));

    public static string dictToOGobj(IReadOnlyDictionary<string, string> table) =>
        "{" + string.Join(',', table.Select(entry => $"\"{entry.Key}\":\"{entry.Value}\"")) + "}";

    private static int IndexOf(int noCols, int row, int col) => col + (noCols * row) - 1;
}
