using Microsoft.Data.Sqlite;
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Reads the game database, which ships with the game. A query that can't be answered throws, so no level runs on stale values.</summary>
public static partial class ConnectDB
{
    private const string CopiedKey = "has_data";

    private static readonly string[] LevelTables = ["Gameplay0", "Gameplay1", "Gameplay2", "Gameplay3"];
    private static readonly string[] UpgradeTables = ["Upgrade_Cake", "Upgrade_Burger", "Upgrade_Sushi", "Upgrade_Pizza"];

    // The map and the kitchens ask for the same few hundred rows again and again, and the database never changes while the game runs.
    private static readonly Dictionary<(string Table, int Id, int Rank), UpgradeRow> UpgradeRows = [];

    // Whether the Android copy has been seen to open and hold its tables in this run.
    private static bool _copyIsSound;

    private static string PackagedFile => Path.Combine(Device.PackageFolder, GameTestConstan.dataName);

    private static string AndroidCopy => Path.Combine(Device.DataFolder, GameTestConstan.dataName);

    public static string LevelTable(int idRestaurant) => LevelTables[idRestaurant];

    public static string UpgradeTable(int idRestaurant) => UpgradeTables[idRestaurant];

    /// <summary>Makes sure, before the game opens, that every table can be read.</summary>
    /// <exception cref="StartupException">The database is missing or damaged.</exception>
    public static void Verify()
    {
        try
        {
            foreach (var table in LevelTables.Concat(UpgradeTables))
            {
                QueryRow(table, "1", [], row => row.GetInt32(2));
            }
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            var android = Device.Platform == Platform.Android;
            throw new StartupException(
                android
                    ? $"The game database can't be copied to {AndroidCopy} or read there. ({error.Message})"
                    : $"The game database {PackagedFile} is missing or damaged; build the game again. ({error.Message})",
                error)
            {
                Reason = android ? StartupRefusal.DatabaseNotCopied : StartupRefusal.DatabaseMissing,
                Subject = android ? AndroidCopy : PackagedFile,
            };
        }
    }

    public static SqliteConnection Connect()
    {
        var file = Device.Platform == Platform.Android ? CopyOutOfPackage() : PackagedFile;
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Reads a level's row into the shared state.</summary>
    public static void LoadInfoGameplay(string table, int idLevels)
    {
        (CUS_NUM, STAR1, STAR2, STAR3, TIME_CUS, Type_Level, Time_Combo, Recommend_Boost) = QueryRow(table, "LEVELS = $0", [idLevels], row =>
            (row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetFloat(5), row.GetInt32(7), row.GetInt32(8), row.GetInt32(12)));
        TIME_CUS *= isUsingPatient ? 1 : 0.5f;
    }

    public static UpgradeRow LoadUpgradeRow(int id, int rank, string tableName)
    {
        if (!UpgradeRows.TryGetValue((tableName, id, rank), out var found))
        {
            found = QueryRow(tableName, "IdProduct = $0 AND Rank = $1", [id, rank], row =>
                new UpgradeRow(row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetString(5), row.GetInt32(6), row.GetInt32(7), row.GetInt32(8), row.GetInt32(9)));
            UpgradeRows[(tableName, id, rank)] = found;
        }

        return found;
    }

    /// <summary>The first value of an item of the current restaurant.</summary>
    public static int GetPriceFood(int id, int rank) => LoadPriceFood(id, rank, UpgradeTable(IDRestaurant));

    /// <summary>The cook and burn seconds of an item of the current restaurant.</summary>
    public static (float Cook, float Burn) GetCookingTime(int id, int rank) => LoadCookingTime(id, rank, UpgradeTable(IDRestaurant));

    public static int LoadPriceFood(int id, int rank, string tableName) => LoadUpgradeRow(id, rank, tableName).Value;

    public static (float Cook, float Burn) LoadCookingTime(int id, int rank, string tableName)
    {
        var row = LoadUpgradeRow(id, rank, tableName);
        return (row.Value, row.SecondValue);
    }

    private static T QueryRow<T>(string table, string condition, int[] arguments, Func<SqliteDataReader, T> read)
    {
        var known = LevelTables.Concat(UpgradeTables).FirstOrDefault(name => name.Equals(table, StringComparison.OrdinalIgnoreCase))
            ?? throw new ArgumentException($"The game database has no table {table}.", nameof(table));
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT * FROM {known} WHERE {condition} ORDER BY rowid DESC";
        command.Parameters.AddRange(arguments.Select((value, i) => new SqliteParameter($"${i}", value)));
        using var rows = command.ExecuteReader();
        return rows.Read() ? read(rows) : throw new InvalidDataException($"{known} has no row for {string.Join(", ", arguments)}.");
    }

    // Android can't query a file inside its package. A copy that has gone, is older than the package, was cut short or doesn't
    // open with its tables is made again, under another name until it is whole, so that a full disk never leaves half a
    // database to be trusted on the next start, and a damaged one never bars every start.
    private static string CopyOutOfPackage()
    {
        var (packaged, copy) = (new FileInfo(PackagedFile), new FileInfo(AndroidCopy));
        if (Prefs.HasKey(CopiedKey) && copy.Exists && copy.Length == packaged.Length && copy.LastWriteTimeUtc >= packaged.LastWriteTimeUtc
            && (_copyIsSound || (_copyIsSound = HoldsTables(copy.FullName))))
        {
            return copy.FullName;
        }

        Log.Info("---------write_data");
        var draft = copy.FullName + ".new";
        try
        {
            File.Copy(packaged.FullName, draft, overwrite: true);
            if (new FileInfo(draft).Length != packaged.Length)
            {
                throw new IOException($"The copy of {packaged.Name} was cut short.");
            }

            File.Move(draft, copy.FullName, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(draft);
            throw;
        }

        Prefs.SetInt(CopiedKey, 1);
        _copyIsSound = true;
        return copy.FullName;
    }

    private static bool HoldsTables(string file)
    {
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            string[] tables = [.. LevelTables, .. UpgradeTables];
            command.CommandText = $"SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name IN ({string.Join(", ", tables.Select(table => $"'{table}'"))})";
            return command.ExecuteScalar() is long count && count == tables.Length;
        }
        catch (SqliteException)
        {
            return false;
        }
    }
}
