/*
 * Stores bad values in the save and checks that they are brought into range, forgotten or left
 * alone. Values are written inside WithSave and then mended by the next launch; the renovation
 * test calls SaveRepair.Run itself, to check many states without starting the game. Store keeps
 * the type of a value, because text, real and whole numbers are mended differently. The last test
 * spoils a played save at random and then plays on.
 */
using Microsoft.Data.Sqlite;

namespace Mossbell.Tests;

public class SaveRepairTests
{
    /// <summary>
    /// Mixes values below and above any sensible range, both ends of int, a real, empty and plain
    /// text, and a JSON list with a negative and a repeated entry.
    /// </summary>
    private static readonly object[] Nonsense = [-3, -1_000_000, 99, 4000, int.MaxValue, int.MinValue, 2.5f, "", "nine", "{\"mainSavePet_List\":[99,-1,2,2]}"];

    /// <summary>
    /// Puts the whole state of the renovation into one text, so that two states compare at once and
    /// a failure shows which number differs.
    /// </summary>
    private static string Renovation => string.Join(
        " ",
        GameManager.Main.currentCake_tasknum,
        GameManager.Main.current_tasknum,
        GameManager.Main.Current_Room,
        FloorProgress.ShownFloor,
        string.Join("/", Enumerable.Range(0, FloorProgress.Floors).Select(FloorProgress.Points)),
        GameManager.Main.Current_Kitty,
        GameManager.Main.Current_Dog);

    /// <summary>
    /// Mended is the number expected after the start, or null where the key must be gone. Levels
    /// 500 is cut to 81 and Num_Levels_Cake -3 raised to 1, while PlayerCoins -50 is forgotten. The
    /// last four cases must stay as stored.
    /// </summary>
    [Fact]
    public void NumbersThatMakeNoSenseAreClampedOrForgottenAndTheRestIsLeftAsStored()
    {
        (string Key, object Stored, int? Mended)[] cases =
        [
            ("RestaurantId", 9, null), ("Num_Levels_Cake", -3, 1), ("Levels", 500, 81), ("Num_Levels_Sushi", "7", null), ("numberStar_0_2", 9, 3),
            ("Pan_Cake_Up", 0, 1), ("Meat_Up", 40, 3), ("BeforeTrial_Tea_Up", -1, 1), ("0桌子加载", 99, null), ("PlayerCoins", -50, null),
            ("BossterTimer", -1, 0), ("Can", 1.5f, null), ("Num_Levels_Experience", 0, null),
            ("PlayerHeart", 7, 7), ("SoundVol", 2, 2), ("TiLi", 45, 45), ("Num_Levels_Pizza", 81, 81),
        ];
        using var device = new HeadlessHost();
        device.WithSave(() => Array.ForEach(cases, one => Store(one.Key, one.Stored)));
        // Asks for the key first, because GetInt would hide a forgotten key behind its default.
        device.Launch(_ => Assert.All(cases, one => Assert.Equal(one.Mended, Prefs.HasKey(one.Key) ? Prefs.GetInt(one.Key) : null)));
    }

    [Fact]
    public void ANegativeCountIsRaisedToNoneRatherThanReadAsTheNewPlayersOwn()
    {
        using var device = new HeadlessHost();
        // Forgetting these keys would hand out a new player's stock, so a negative count must
        // become 0.
        device.WithSave(() => Array.ForEach(["TiLi", "Can", "BoosterCustomer"], key => Prefs.SetInt(key, -5)));
        device.Launch(_ => Expect.All(Fact.Of("stamina", 0, GameManager.Main.TiLi), Fact.Of("cans", 0, GameManager.Main.Can), Fact.Of("extra customers", 0, GameTestData.boostNeedMoreTestCus)));
        device.WithSave(() => Prefs.SetInt("TiLi", int.MaxValue));
        device.Launch(_ => Assert.Equal(GameManager.TiLiMax, GameManager.Main.TiLi));
    }

    /// <summary>
    /// "12.0" and " 7 " are whole numbers and are kept; "-4" is read first and then raised to 0.
    /// 2.5 is not whole, 1e12 does not fit an int, and NaN is no number. Num_Levels_Cake shows that
    /// a level count in text is not converted.
    /// </summary>
    [Fact]
    public void ACountStoredAsAWholeNumberInTextOrAsARealIsReadAsThatNumber()
    {
        (string Key, object Stored, int? Mended)[] cases =
        [
            ("PlayerCoins", "54321", 54321), ("PlayerGems1", 54321f, 54321), ("Can", "12.0", 12), ("BossterTimer", "-4", 0), ("TiLi", " 7 ", 7),
            ("BoosterCustomer", 2.5f, null), ("Booster30s", "1e12", null), ("BossterPrice", "NaN", null), ("Num_Levels_Cake", "7", null),
        ];
        using var device = new HeadlessHost();
        device.WithSave(() => Array.ForEach(cases, one => Store(one.Key, one.Stored)));
        device.Launch(_ => Expect.All([.. cases.Select(one => Fact.Of(one.Key, one.Mended, Prefs.HasKey(one.Key) ? Prefs.GetInt(one.Key) : (int?)null))]));
    }

    /// <summary>
    /// These are SQL literals, put into the statement as they stand: text, a real, a blob, NULL and
    /// a number that is far too large.
    /// </summary>
    [Theory]
    [InlineData("'nine'")]
    [InlineData("2.5")]
    [InlineData("x'0a00'")]
    [InlineData("NULL")]
    [InlineData("2000000000")]
    public void ADamagedStaminaCountFillsTheBarRatherThanGivingANewPlayersTwenty(string stored)
    {
        using var device = new HeadlessHost();
        // Writes one ordinary value first, so that the save file and its table exist for the
        // insert below.
        device.WithSave(() => Prefs.SetInt("Can", 3));
        // Goes past Prefs because plain SQL can store a blob or NULL. Without pooling the file is
        // really closed before the game opens it.
        using (var save = new SqliteConnection($"Data Source={Path.Combine(device.Device.DataFolder, "prefs.db")};Pooling=False"))
        {
            save.Open();
            using var command = save.CreateCommand();
            command.CommandText = $"INSERT OR REPLACE INTO prefs VALUES('TiLi', {stored})";
            command.ExecuteNonQuery();
        }

        device.Launch(_ => Expect.All(Fact.Of("stamina", GameManager.TiLiMax, GameManager.Main.TiLi), Fact.Of("faults left", "", string.Join(" ", SaveRepair.Faults()))));
    }

    [Fact]
    public void TheRenovationIsWorkedOutAgainFromThePaidTasksAtEveryStep()
    {
        string[] keys = ["currentCake_tasknum", "current_tasknum", "Current_Room", "ShouJi_weilingqu", "One_shouji_SliderValue", "Current_Kitty", "Current_Dog"];
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            for (var steps = 0; steps <= RoomSaves.AllSteps; steps++)
            {
                // Clears the save so that nothing is left from the step before. The keys are
                // copied to a list first, as deleting changes what is being listed.
                Prefs.Keys.ToList().ForEach(Prefs.DeleteKey);
                RoomSaves.AfterSteps(steps);
                // Taken before anything is spoilt: this is the state that each repair must lead
                // back to.
                var sound = Renovation;
                foreach (var (index, key) in keys.Index())
                {
                    // A surplus of pets is left alone, so their counts are spoilt the other way.
                    var value = Nonsense[(steps + index) % Nonsense.Length];
                    // The index shifts the choice, so a key meets other nonsense at other steps.
                    // At step 7 Current_Kitty, index 5, gets entry 12 % 10 = 2, which is 99 and is
                    // stored as -99.
                    Store(key, key is "Current_Kitty" or "Current_Dog" && value is int count and > 0 ? -count : value);
                    // Runs after each key, so a repair faces one spoilt value at a time.
                    SaveRepair.Run();
                    Assert.Equal(sound, Renovation);
                }
            }
        });
    }

    [Theory]
    [InlineData(1, 0.1)]
    [InlineData(2, 0.4)]
    [InlineData(3, 1)]
    public void APlayedSaveWithKeysSpoiltAtRandomStartsAndPlays(int seed, double share)
    {
        // One generator serves the save, the play and the spoiling, so a seed repeats the same
        // draws. A draw added early on changes those after it.
        var (random, journal) = (new Random(seed), new Journal());
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            // Fills many parts of the save, and the short play below adds more, so that there are
            // plenty of keys to spoil.
            RoomSaves.AfterSteps(random.Next(RoomSaves.AllSteps), cans: 20);
            RoomSaves.WearSkin(1);
            MapSaves.SetStars(Restaurant.Cake, 3, 2, 1);
            PetSteps.Own(0, 7, 13);
            GameTestSetting.setMaxLevel(1);
            GameTestSetting.tiYna_isShow = GameTestSetting.Num_Levels_Experience = 1;
            GameTestConstan.SetCoin(900);
            GameManager.Main.Update_Tili_Immortal(5);
            UpgradeCatalogue.Restaurants.SelectMany(items => items).ToList().ForEach(item => item.Level = 2);
        });
        device.Launch(player =>
        {
            player.GoToGarden();
            player.FeedForFree();
            new Monkey(player, random, journal).Play(60);
        });

        // Sorted keys make a seed hit the same ones again. The list is finished before the first
        // write, since writing would disturb the listing. With a share of 1 every key is spoilt,
        // as NextDouble stays below 1.
        device.WithSave(() => Prefs.Keys.Order().Where(_ => random.NextDouble() < share).ToList().ForEach(key => Store(key, Nonsense[random.Next(Nonsense.Length)])));
        device.Launch(player =>
        {
            new Monkey(player, random, journal).Play(180);
            // Surviving the random play is not enough: a level must still be winnable and the
            // tasks must open.
            player.WinALevelFromAnywhere();
            player.LookInOnTheTasks();
        });
    }

    /// <summary>
    /// Takes int, float and string only; a double, for instance, would fail at the cast.
    /// </summary>
    private static void Store(string key, object value)
    {
        switch (value)
        {
            case int whole:
                Prefs.SetInt(key, whole);
                break;
            case float real:
                Prefs.SetFloat(key, real);
                break;
            default:
                Prefs.SetString(key, (string)value);
                break;
        }
    }
}
