/*
 * Starts the game with different languages, days and saves and checks what the player meets: the
 * title, the music, the settings, the daily gifts and the notices about a damaged or newer save.
 * Save and clock belong to the device, so a test launches the same device again where something
 * must survive a restart or happen only once. HeardMusic counts only voices with some gain, so a
 * muted tune is the same as none.
 */
using Microsoft.Data.Sqlite;

namespace Mossbell.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The sign has fewer languages than the texts: for pt-BR the texts are Portuguese, but the
    /// sign plays the zhongwen animation. The name gets a 1 while loading and a 2 once the bar is
    /// full.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "zhongwen", "Chinese")]
    [InlineData("zh-TW", "zhongwen", "Chinese (Traditional)")]
    [InlineData("en", "yingwen", "English")]
    [InlineData("ja", "riyu", "Japanese")]
    [InlineData("pt-BR", "zhongwen", "Portuguese")]
    public void TheTitleLeadsToTheMapWithOnePieceOfMusic(string language, string animation, string terms)
    {
        using var device = new HeadlessHost(language);
        device.Launch(player =>
        {
            player.WaitForScene(GameTestConstan.id_start);
            var sign = player.Find("Sign").Get<Skeleton>();
            Expect.All(Fact.Of("animation", animation + "1", sign.LastAnimation), Fact.Of("language", terms, Terms.CurrentLanguage));
            player.Wait(4);
            Expect.All(Fact.Of("animation", animation + "2", sign.LastAnimation), Fact.Of("percent", "100%", player.Reads("Canvas/Percent")));
            player.GoToMap();
            Expect.All(Fact.Of("scene", "2Base", Scenes.ActiveName), Fact.Of("cake levels", 1, GameTestSetting.Num_Levels_Cake));
            Assert.Equal(["music-map"], HeardMusic());
        });
        // Getting from the title to the map must not need the network.
        Assert.Empty(device.Requests);
    }

    [Fact]
    public void OneSoundPlayerPlaysTheMapsTuneOnTheMapAndTheKitchensInALevel() => MapPlay.From(cakeLevel: 15, () => { }, player =>
    {
        // Checks for one audible tune and also for one AudioManage, since a scene that brought a
        // second player could double the music later.
        void Hears(string music)
        {
            Assert.Equal([music], HeardMusic());
            Assert.Same(AudioManage.instance, Assert.Single(Scenes.FindAll<AudioManage>()));
        }

        Hears("music-map");
        player.EnterLevel(Restaurant.Cake, 15);
        Hears("music-kitchen");
        player.Open("Pause");
        player.Open("Paused/Map");
        player.Tap("Leave/Yes");
        player.WaitForScene(GameTestConstan.id_map);
        Hears("music-map");
    });

    [Fact]
    public void TheSwitchesWorkAndSurviveARestartAndTheBackground()
    {
        using var device = new HeadlessHost();
        device.WithSave(() => MapSaves.PastTheGuide());
        device.Launch(player =>
        {
            player.GoToMap();
            // A minute in the background must leave neither the time scale changed nor the music
            // stopped or doubled.
            player.Leave(TimeSpan.FromMinutes(1));
            Expect.All(Fact.Of("time scale", 1, Time.Scale), Fact.Of("music heard", 1, HeardMusic().Length));
            player.Tap("Buttons/Settings");
            // Turns music and notifications off and opens the store page; the launch after this
            // one checks what was remembered.
            Array.ForEach(["Music", "Notifications", "Rate"], name => player.Tap($"Settings/{name}"));
            Assert.Empty(HeardMusic());
        });
        // One press must open one page.
        Assert.Equal("market://details?id=com.mossbell.diner", Assert.Single(device.OpenedUrls));
        device.Launch(player =>
        {
            player.GoToMap();
            player.Leave(TimeSpan.FromMinutes(1));
            player.Tap("Buttons/Settings");
            // Coming back from the background must not switch the music on again for a player who
            // turned it off.
            Assert.Empty(HeardMusic());
            // A volume of 0 means that sound is on; off is AudioMixer.Silent. Reading
            // notifications with a default of 1 proves that the 0 was really stored. The rate
            // button is gone once it has been used.
            Expect.All(
                Fact.Of("sound", 0, Audio.GetVolume("SoundVol")),
                Fact.Of("notifications", 0, Prefs.GetInt("OpenNotifi", 1)),
                Fact.Of("rate shown", false, player.Sees("Settings/Rate")));
            player.Tap("Settings/Music");
            Assert.Single(HeardMusic());

            player.Tap("Settings/Language");
            player.Tap("Languages/Korean");
            // The tick moves to Korean at once while the texts are still English, so the two must
            // be checked apart.
            Expect.All(
                Fact.Of("checked", "Korean", Assert.Single(player.FindAll("Languages/Check")).Parent!.Name),
                Fact.Of("language", "English", Terms.CurrentLanguage));
            player.Tap("Languages/Close");
            player.Tap("Settings/Sound");
            Assert.Equal(AudioMixer.Silent, Audio.GetVolume("SoundVol"));
        });
    }

    // The videos go by the day of the month alone: 31 and 365 days after the 10th of March are the 10th again.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    [InlineData(31, 3)]
    [InlineData(365, 3)]
    [InlineData(-400, 0)]
    public void ANewDayGivesBackTheFreeSpinAndTheVideos(int daysLater, int watched)
    {
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            // Both dates are set to today, so only the move of the clock below decides what is
            // given back.
            StoredDates.WriteText("DayWatchAds", Time.Now);
            StoredDates.WriteText("FreeSpin", Time.Now);
            Prefs.SetInt("CountWatchAdsShop", 3);
        });
        // Moved after saving and before the start. The -400 case shows that a clock set back also
        // counts as another day.
        device.Clock.Now += TimeSpan.FromDays(daysLater);
        // The first start stores the new day, and the second must find the same result and not
        // reset or bring back anything.
        for (var start = 0; start < 2; start++)
        {
            device.Launch(player =>
            {
                player.WaitForScene(GameTestConstan.id_start);
                // The free spin goes by the full date: after 31 days its key is gone, although the
                // 3 videos still count as watched.
                Expect.All(Fact.Of("shop videos", watched, GameTestSetting.WatchAdsShop), Fact.Of("free spin kept", daysLater == 0, Prefs.HasKey("FreeSpin")));
            });
        }
    }

    [Fact]
    public void LevelFiftyOfAnOlderSaveIsRepairedOnce()
    {
        using var device = new HeadlessHost();
        // The first start turns 50 into 51. The second finds 50 again, now rightly reached, and
        // must leave it, so the repair has to remember that it was done.
        foreach (var expected in new[] { 51, 50 })
        {
            device.WithSave(() => Prefs.SetInt("Levels", 50));
            device.Launch(player => player.WaitForScene(GameTestConstan.id_start));
            device.WithSave(() => Assert.Equal(expected, Prefs.GetInt("Levels")));
        }
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSave()
    {
        using var device = new HeadlessHost();
        device.WithSave(() => Prefs.SetInt("PlayerCoins", 70));
        // Replaces the whole save file, so the 70 coins can only come back from a copy kept beside
        // it.
        File.WriteAllText(Path.Combine(device.Device.DataFolder, "prefs.db"), "rubbish");
        device.Launch(player =>
        {
            player.WaitForScene(GameTestConstan.id_start);
            Assert.Contains("last good copy", player.Reads("SaveNotice/Message"));
            player.Tap("SaveNotice/OK");
            player.GoToMap();
            // The coins show that the copy was really loaded and not merely announced.
            Assert.Equal(70, GameTestConstan.GetCoin());
        });
    }

    [Fact]
    public void ASaveOfANewerVersionIsKeptAsItWasAndThePlayerToldBeforeThisOneWritesOverIt()
    {
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            Prefs.SetString(AudioManage.VersionKey, "9.0.0");
            // A number to recognise in the copy: it shows whether the file was set aside before
            // the game changed anything.
            Prefs.SetInt("Num_Levels_Cake", 300);
        });
        device.Launch(player =>
        {
            player.WaitForScene(GameTestConstan.id_start);
            Assert.Contains("newer version", player.Reads("SaveNotice/Message"));
            player.Tap("SaveNotice/OK");
        });

        using (var copy = new SqliteConnection($"Data Source={Path.Combine(device.Device.DataFolder, "prefs.db.newer-1")};Pooling=False"))
        {
            copy.Open();
            using var command = copy.CreateCommand();
            // The inner query sorts by key before the values are joined, so the version comes
            // first and the level count second.
            command.CommandText = "SELECT group_concat(value, ' ') FROM (SELECT value FROM prefs WHERE key IN ('CurrentVersion', 'Num_Levels_Cake') ORDER BY key)";
            Assert.Equal("9.0.0 300", command.ExecuteScalar());
        }

        // The save now carries this version, so a second start must neither warn again nor make
        // another copy.
        device.Launch(player =>
        {
            player.WaitForScene(GameTestConstan.id_start);
            Assert.Empty(player.FindAll("SaveNotice"));
        });
        Assert.False(File.Exists(Path.Combine(device.Device.DataFolder, "prefs.db.newer-2")));
    }

    /// <summary>
    /// Goes by the start of the clip's name and a gain above 0. It returns names and not a count,
    /// so a test can tell which tune plays and whether two play at once.
    /// </summary>
    private static string[] HeardMusic() => [.. Audio.Voices.Where(voice => voice.Clip.Name.StartsWith("music", StringComparison.Ordinal) && voice.Gain > 0).Select(voice => voice.Clip.Name)];
}
