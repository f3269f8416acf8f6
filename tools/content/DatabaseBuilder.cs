/*
 * Makes the game's SQLite database afresh from the CSV files below the data folder. Build deletes
 * the old file and hands each CSV to AddTable within one transaction, committed after the last
 * table. A table that breaks a rule throws a ContentException, so nothing is committed.
 */
using Microsoft.Data.Sqlite;

namespace Mossbell.Content;

/// <summary>Makes the game database: a table for each CSV file, with the columns of its first line.</summary>
internal static class DatabaseBuilder
{
    public const string FileName = "Kettlerun.db";

    public static void Build(ContentBuild build)
    {
        var path = Path.Combine(build.GameFolder, FileName);
        File.Delete(path);
        // Without pooling, disposing the connection also closes the database file.
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        database.Open();
        using var transaction = database.BeginTransaction();
        foreach (var file in build.Sources("data", "*.csv"))
        {
            AddTable(database, file);
        }

        transaction.Commit();
    }

    private static void AddTable(SqliteConnection database, string file)
    {
        var table = Path.GetFileNameWithoutExtension(file);
        var rows = File.ReadLines(file).Select(line => line.Split(',', StringSplitOptions.TrimEntries)).ToList();
        // The names go into the SQL text itself, where parameters can't stand, so they are held to
        // ASCII letters, digits and underscores.
        if (rows is not [var columns, var firstRow, ..] || !columns.Append(table).All(name => name != "" && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_')))
        {
            throw new ContentException(file, 1, "A table has a line of plain column names and at least one row.");
        }

        using var command = database.CreateCommand();
        // NUMERIC affinity makes SQLite store the text "12" as a number and leave "abc" as text.
        command.CommandText = $"CREATE TABLE \"{table}\"({string.Join(", ", columns.Select(column => $"\"{column}\" NUMERIC"))})";
        command.ExecuteNonQuery();
        command.CommandText = $"INSERT INTO \"{table}\" VALUES({string.Join(", ", columns.Select((_, i) => $"${i}"))})";
        foreach (var (index, row) in rows.Index().Skip(1))
        {
            // The length is tested first, because Zip stops silently at the shorter row.
            if (row.Length != columns.Length || row.Zip(firstRow).Any(cells => IsNumber(cells.First) != IsNumber(cells.Second)))
            {
                throw new ContentException(file, index + 1, $"A row has {columns.Length} cells, with numbers where the first row has them.");
            }

            command.Parameters.Clear();
            command.Parameters.AddRange(row.Select((cell, i) => new SqliteParameter($"${i}", cell)));
            command.ExecuteNonQuery();
        }
    }

    private static bool IsNumber(string cell) => double.TryParse(cell, out _);
}
