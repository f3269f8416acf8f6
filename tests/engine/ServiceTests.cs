/*
 * Checks engine services through the headless host: which addresses are opened, which settings
 * files are refused, how downloads are limited, how a voice is mixed and how locale tags are read.
 * The tests share the lazy Player and the Host of Stage, and the app starts at the first use of
 * Player, often an explicit Step. The settings test leaves Player alone and builds an App of its
 * own on the same Host, on a second thread that it can stop waiting for.
 */
using System.Diagnostics;

namespace Mossbell.Tests;

public sealed class ServiceTests : Stage
{
    [Fact]
    public void OnlyWebAndStoreAddressesAreOpened()
    {
        Player.Step();
        string[] good = ["http://example.org/a", "https://example.org/?q=1", "market://details?id=com.example"];
        string[] bad = ["file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", ""];
        // The filter itself makes the calls, and keeps each address for which OpenUrl returned
        // true. The next line then shows that the host was given only those.
        Assert.Equal(good, good.Concat(bad).Where(Web.OpenUrl));
        Assert.Equal(good, Host.OpenedUrls);
    }

    [Theory]
    [InlineData("large")]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void SettingsThatAreLargeOrNoPlainFileAreIgnoredWithALine(string kind)
    {
        var file = Path.Combine(Host.Device.DataFolder, "settings.json");
        switch (kind)
        {
            case "large":
                // The 65,536 spaces stand inside the braces, so the JSON stays valid and only its
                // size can be the reason to ignore it.
                File.WriteAllText(file, $"{{\"serverHost\": \"example.org\"{new string(' ', 64 << 10)}}}");
                break;
            case "pipe":
                Process.Start("mkfifo", [file]).WaitForExit();
                break;
            default:
                Directory.CreateDirectory(file);
                break;
        }

        // A pipe that no one writes to would hold the start up for ever.
        var serverHost = "unread";
        var start = new Thread(() =>
        {
            using var app = new App(MossbellGame.Definition, Host);
            serverHost = app.Settings["serverHost"];
        });
        start.Start();
        // A start held up by the pipe fails here after 30 seconds instead of hanging the run.
        Assert.True(start.Join(TimeSpan.FromSeconds(30)));
        Assert.Null(serverHost);
        Assert.Single(Host.LogLines, line => line.Contains("settings.json is ignored"));
    }

    /// <summary>
    /// The size limit is inclusive: exactly SizeLimit arrives and one byte more does not. The third
    /// case is small but comes after 30 seconds, against a limit of 0.3.
    /// </summary>
    [Theory]
    [InlineData(WebAccess.SizeLimit, 0, true)]
    [InlineData(WebAccess.SizeLimit + 1, 0, false)]
    [InlineData(10, 30, false)]
    public void ADownloadHasLimitsOfSizeAndTime(int bytes, int delaySeconds, bool arrives)
    {
        using var server = new LoopbackServer(_ => new Reply(new byte[bytes], Delay: TimeSpan.FromSeconds(delaySeconds)));
        Player.Step();
        Web.TimeLimit = TimeSpan.FromSeconds(delaySeconds > 0 ? 0.3 : 20);
        var download = Web.Get(server.Url);
        Player.WaitForOutsideWorld(() => download.IsDone);
        Expect.All(Fact.Of("bytes arrived", arrives, download.Bytes is not null), Fact.Of("no error", arrives, download.Error is null));
    }

    [Fact]
    public void AVoiceFollowsItsMixerVolumeAndLoopsWithoutAGap()
    {
        Place(Ui.Group("Speaker").Add(new AudioSource("Effects") { Loop = true }, out var source));
        var clip = source.Clip = SoundClip.Load("click");
        source.Play();
        var voice = Assert.Single(Audio.Voices);
        // Two samples for each frame, so one pass of the clip fills this many floats.
        var pass = clip.Frames * 2;
        var heard = new float[3 * pass];
        Assert.True(voice.MixInto(heard));
        Assert.True(heard.Max() > 0.1f);

        // Only the first start rises from silence, over its first 5 ms; each time round after it is the same.
        var risen = 2 * SoundClip.SampleRate / 200;
        Assert.Equal(heard[pass..(2 * pass)], heard[(2 * pass)..]);
        Assert.Equal(heard[risen..pass], heard[(pass + risen)..(2 * pass)]);

        Audio.SetVolume("Effects", AudioMixer.Silent);
        Player.Wait(5);
        // Silence does not stop the source: it goes on playing at a gain of zero.
        Expect.All(Fact.Of("playing", true, source.IsPlaying), Fact.Of("gain", 0, voice.Gain));
    }

    [Theory]
    [InlineData("C", SystemLanguage.English)]
    [InlineData("POSIX", SystemLanguage.English)]
    [InlineData("ja_JP.UTF-8", SystemLanguage.Japanese)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("xx", SystemLanguage.Unknown)]
    public void LocalesNameTheirLanguage(string tag, SystemLanguage language) => Assert.Equal(language, LanguageTags.Parse(tag));
}
