namespace Mossbell.Tests;

public sealed class StartUpTests
{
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
            Assert.Equal((animation + "1", terms), (sign.LastAnimation, Terms.CurrentLanguage));
            player.Wait(4);
            Assert.Equal((animation + "2", "100%"), (sign.LastAnimation, player.Reads("Canvas/Percent")));
            player.GoToMap();
            Assert.Equal(("2Base", 1), (Scenes.ActiveName, GameTestSetting.Num_Levels_Cake));
            Assert.Equal(["music-map"], HeardMusic());
        });
        Assert.Empty(device.Requests);
    }

    [Fact]
    public void OneSoundPlayerPlaysTheMapsTuneOnTheMapAndTheKitchensInALevel() => MapPlay.From(cakeLevel: 15, () => { }, player =>
    {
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
            player.Leave(TimeSpan.FromMinutes(1));
            Assert.Equal((1, 1), (Time.Scale, HeardMusic().Length));
            player.Tap("Buttons/Settings");
            Array.ForEach(["Music", "Notifications", "Rate"], name => player.Tap($"Settings/{name}"));
            Assert.Empty(HeardMusic());
        });
        Assert.Equal("market://details?id=com.mossbell.diner", Assert.Single(device.OpenedUrls));
        device.Launch(player =>
        {
            player.GoToMap();
            player.Leave(TimeSpan.FromMinutes(1));
            player.Tap("Buttons/Settings");
            Assert.Empty(HeardMusic());
            Assert.Equal((0, 0, false), (Audio.GetVolume("SoundVol"), Prefs.GetInt("OpenNotifi", 1), player.Sees("Settings/Rate")));
            player.Tap("Settings/Music");
            Assert.Single(HeardMusic());

            player.Tap("Settings/Language");
            player.Tap("Languages/Korean");
            Assert.Equal(("Korean", "English"), (Assert.Single(player.FindAll("Languages/Check")).Parent!.Name, Terms.CurrentLanguage));
            player.Tap("Languages/Close");
            player.Tap("Settings/Sound");
            Assert.Equal(AudioMixer.Silent, Audio.GetVolume("SoundVol"));
        });
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    [InlineData(31, 0)]
    [InlineData(365, 0)]
    public void ANewDayGivesBackTheFreeSpinAndTheVideos(int daysLater, int watched)
    {
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            StoredDates.WriteText("DayWatchAds", Time.Now);
            StoredDates.WriteText("FreeSpin", Time.Now);
            Prefs.SetInt("CountWatchAdsShop", 3);
        });
        device.Clock.Now += TimeSpan.FromDays(daysLater);
        for (var start = 0; start < 2; start++)
        {
            device.Launch(player =>
            {
                player.WaitForScene(GameTestConstan.id_start);
                Assert.Equal((watched, daysLater == 0), (GameTestSetting.WatchAdsShop, Prefs.HasKey("FreeSpin")));
            });
        }
    }

    [Fact]
    public void LevelFiftyOfAnOlderSaveIsRepairedOnce()
    {
        using var device = new HeadlessHost();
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
        File.WriteAllText(Path.Combine(device.Device.DataFolder, "prefs.db"), "rubbish");
        device.Launch(player =>
        {
            player.WaitForScene(GameTestConstan.id_start);
            Assert.Contains("last good copy", player.Reads("SaveNotice/Message"));
            player.Tap("SaveNotice/OK");
            player.GoToMap();
            Assert.Equal(70, GameTestConstan.GetCoin());
        });
    }

    private static string[] HeardMusic() => [.. Audio.Voices.Where(voice => voice.Clip.Name.StartsWith("music", StringComparison.Ordinal) && voice.Gain > 0).Select(voice => voice.Clip.Name)];
}
