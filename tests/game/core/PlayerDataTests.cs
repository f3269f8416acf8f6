/*
 * Checks the player's stored numbers and the helpers around them: hearts, boosters, stamina,
 * dates, clock and version texts, task tables, the level database, text files and the grid search.
 * No test here launches the game; those that need stored values run their body inside WithSave.
 * The database tests first change the device's platform or package folder, because these decide
 * where ConnectDB finds its file and whether it works on a copy.
 */
using System.Globalization;

namespace Mossbell.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly HeadlessHost _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void HeartsAndBoosterStocksStayInTheirRanges() => _device.WithSave(() =>
    {
        Assert.Equal(5, GameTestConstan.GetHeart());
        // A count below zero is read as 0 and also written back. The default of -1 in the check
        // tells a stored 0 from a missing key.
        Prefs.SetInt("PlayerHeart", -3);
        Expect.All(Fact.Of("hearts", 0, GameTestConstan.GetHeart()), Fact.Of("saved hearts", 0, Prefs.GetInt("PlayerHeart", -1)));
        // 0 and 9 would make 9, but the count stops at 5.
        GameTestConstan.AddHeart(9);
        Assert.Equal(5, Prefs.GetInt("PlayerHeart"));

        (GameTestData.boostTestNoFire, GameTestData.boostTestTimer) = (2, 2);
        // With the four flags on, only the timer is charged, from 2 to 1. The price booster has no
        // stock here and must end at 0, not at -1.
        GameTestSetting.isNofire = GameTestSetting.isNoTimer = GameTestSetting.isNoPrice = GameTestSetting.Is_ChallengeLevel = true;
        GameTestSetting.OnUseBoostLevelscreen();
        Expect.All(
            Fact.Of("no burn", 2, GameTestData.boostTestNoFire),
            Fact.Of("timer", 1, GameTestData.boostTestTimer),
            Fact.Of("price", 0, GameTestData.boostTestPrice));
    });

    /// <summary>
    /// Seconds are rounded before they are split into minutes: 59.6 becomes 60 and so 01:00, where
    /// splitting first would give 00:60. 61.2 rounds down to 61.
    /// </summary>
    [Theory]
    [InlineData(59.6f, "01:00")]
    [InlineData(119.7f, "02:00")]
    [InlineData(61.2f, "01:01")]
    public void AClockNeverShowsSixtySeconds(float seconds, string text) => Assert.Equal(text, GameTestConstan.convertTime(seconds));

    /// <summary>
    /// True means that the second version is newer. Parts compare as numbers, so 1.10 beats 1.2
    /// although it sorts lower as text, and with equal parts the longer one wins, as 1.2.0 does
    /// over 1.2.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("2.0", "1.9", false)]
    [InlineData("1.2", "1.2", false)]
    public void VersionsCompareByNumber(string old, string current, bool isNewer) => Assert.Equal(isNewer, GameTestConstan.compareString(old, current));

    [Fact]
    public void DatesAreWrittenOneWayAndReadInTheOldOneToo()
    {
        // German settings write a date as 04.03.2025, so this shows that the new form ignores the
        // culture while old text in that form can still be read.
        _device.Device = _device.Device with { Culture = CultureInfo.GetCultureInfo("de-DE") };
        _device.WithSave(() =>
        {
            var date = new DateTime(2025, 3, 4, 5, 6, 7);
            StoredDates.WriteText("new", date);
            StoredDates.WriteInts("ints", date);
            Prefs.SetString("old", "04.03.2025 05:06:07");
            Prefs.SetString("rubbish", "soon");
            Assert.Equal("2025-03-04T05:06:07", Prefs.GetString("new"));
            // Text that is no date gives null and does not throw.
            Assert.Equal([date, date, date, null], [StoredDates.ReadText("new"), StoredDates.ReadText("old"), StoredDates.ReadInts("ints"), StoredDates.ReadText("rubbish")]);
            // WriteInts keeps the parts under separate keys, so one of them can go bad alone.
            // There is no month 13, and the whole date then counts as missing.
            Prefs.SetInt("ints_Month", 13);
            Assert.Null(StoredDates.ReadInts("ints"));
        });
    }

    [Fact]
    public void UnlimitedStaminaAddsUpAndStopsTheSpending() => _device.WithSave(() =>
    {
        var (player, start) = (GameManager.Main, Time.Now);
        player.TiLi = 5;
        player.Update_Tili_Immortal(30);
        _device.Clock.Now += TimeSpan.FromMinutes(10);
        // Adds to the time that is left: 20 of the first 30 minutes remain, and 30 more end an
        // hour after the start. Counting from now would end after 40 minutes.
        player.Update_Tili_Immortal(30);
        player.UpdateTiLi(-1);
        Expect.All(Fact.Of("unlimited until", start.AddHours(1), player.TiLi_Immortal), Fact.Of("stamina", 5, player.TiLi));
    });

    [Fact]
    public void TheStepTablesOfferEveryTaskOnce()
    {
        // Compares in order, so a task that is missing, doubled or out of place in the tables
        // fails here.
        Assert.Equal(Enumerable.Range(1, 67), GameManager.Main.Task_array.SelectMany(step => step));
        Assert.Equal(Enumerable.Range(1, 25), GameManager.Main.TaskCake_array.SelectMany(step => step));
        Assert.Equal([[14, 15, 16, 17], [46], [58, 59, 60]], new[] { 11, 33, 39 }.Select(step => GameManager.Main.Task_array[step]));
    }

    [Fact]
    public void TheDatabaseAnswersOnlyForItsOwnTablesAndRows()
    {
        _device.Device = _device.Device with { Platform = Platform.Android };
        _device.WithSave(() =>
        {
            ConnectDB.LoadInfoGameplay("GamePlay3", 80);
            // The pattern names STAR1 as first, so one line checks that it is above 0 and below
            // STAR3.
            Assert.True(GameTestSetting.STAR1 is > 0 and var first && first < GameTestSetting.STAR3 && Prefs.HasKey("has_data"));
            // The query after this must still answer although the file in the data folder is gone.
            File.Delete(Path.Combine(Device.DataFolder, GameTestConstan.dataName));
            Assert.True(ConnectDB.GetPriceFood(5, 2) > ConnectDB.GetPriceFood(5, 1));
            // A known table without the row and a name that is no table fail differently, so a
            // caller can tell them apart.
            Assert.Throws<InvalidDataException>(() => ConnectDB.LoadInfoGameplay("Gameplay0", 81));
            Assert.Throws<ArgumentException>(() => ConnectDB.LoadInfoGameplay("Gameplay0; DROP TABLE Gameplay1", 1));
        });
    }

    [Fact]
    public void OnAndroidACopyCutShortOrDamagedIsMadeAgainAndOneThatCantBeMadeIsNamed()
    {
        _device.Device = _device.Device with { Platform = Platform.Android };
        var (packaged, copy) = (Path.Combine(_device.Device.PackageFolder, GameTestConstan.dataName), Path.Combine(_device.Device.DataFolder, GameTestConstan.dataName));
        _device.WithSave(() =>
        {
            // What a full disk left behind on an earlier start.
            Prefs.SetInt("has_data", 1);
            File.WriteAllBytes(copy, File.ReadAllBytes(packaged)[..8192]);
            ConnectDB.Verify();
            Assert.Equal(new FileInfo(packaged).Length, new FileInfo(copy).Length);

        });

        // Of the right length and newer than the package, but zeroed.
        File.WriteAllBytes(copy, new byte[new FileInfo(packaged).Length]);
        _device.WithSave(() =>
        {
            // Neither the length nor the date gives this copy away; only its contents do.
            ConnectDB.Verify();
            Assert.Equal(File.ReadAllBytes(packaged), File.ReadAllBytes(copy));

            File.Delete(copy);
            // A folder in the place of the file makes the copy impossible, and the error must then
            // name that path.
            Directory.CreateDirectory(copy);
            Assert.Contains(copy, Assert.Throws<StartupException>(ConnectDB.Verify).Message);
        });
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a database")]
    public void AMissingOrDamagedDatabaseStopsTheStart(string? contents)
    {
        // The data folder holds no database, so as package folder it stands for a package without
        // one. With contents given, a plain text file takes the database's name.
        _device.Device = _device.Device with { PackageFolder = _device.Device.DataFolder };
        if (contents is not null)
        {
            File.WriteAllText(Path.Combine(_device.Device.PackageFolder, GameTestConstan.dataName), contents);
        }

        _device.WithSave(() => Assert.Contains("Kettlerun.db", Assert.Throws<StartupException>(ConnectDB.Verify).Message));
    }

    [Fact]
    public void TextFilesStayInTheDataFolder() => _device.WithSave(() =>
    {
        Assert.False(MyUtils.IsFileExist("note.txt"));
        MyUtils.SaveStringToFile("苔", "note.txt");
        Expect.All(Fact.Of("file exists", true, MyUtils.IsFileExist("note.txt")), Fact.Of("file text", "苔", MyUtils.ReadStringFromFile("note.txt")));
        // The last name starts inside the folder but climbs two levels after going down one, so it
        // ends outside.
        Assert.All(["../prefs.db", "/etc/passwd", "a/../../x"], name => Assert.Throws<ArgumentException>(() => MyUtils.ReadStringFromFile(name)));
    });

    [Fact]
    public void ASearchFindsTheGapInAWall() => _device.WithSave(() =>
    {
        // The grid is indexed by row and then column, while graph.At takes X first. The wall fills
        // column 5 from row 1 down, leaving row 0 as the gap.
        var grid = new int[Common.sizeMapY, Common.sizeMapX];
        for (var row = 1; row < Common.sizeMapY; row++)
        {
            grid[row, 5] = 1;
        }

        var graph = new Game.Paths.Graph(grid);
        var search = new Game.Paths.Search(graph, graph.At(0, 9)!, graph.At(9, 9)!);
        while (!search.Finished)
        {
            search.Step();
        }

        // The way from (0, 9) to (9, 9) may touch column 5 only once, at (5, 0).
        Assert.Equal([graph.At(5, 0)], search.Path.Where(node => node.PosX == 5));
    });
}
