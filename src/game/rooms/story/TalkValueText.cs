using System.Text.Json;

namespace Mossbell.Game.TalkText;

/// <summary>The story in its three languages: a row for each number of steps finished, and a cell for each line, or "" past the last.</summary>
public static class TalkValueText
{
    public const int Columns = 19;

    public static string[,] cnDuiHua => field ??= Read("zh");

    public static string[,] enDuiHua => field ??= Read("en");

    public static string[,] japDuiHua => field ??= Read("ja");

    private static string[,] Read(string language)
    {
        var rows = JsonSerializer.Deserialize<string[][]>(ContentLibrary.ReadText($"story/{language}.json"))!;
        var table = new string[rows.Length, Columns];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                table[row, column] = rows[row].ElementAtOrDefault(column) ?? "";
            }
        }

        return table;
    }
}
