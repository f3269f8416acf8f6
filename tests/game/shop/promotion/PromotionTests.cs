/*
 * Tests the bar of recommended apps, the More Games window and the promoted game. WithBar starts a
 * loopback server that answers with a given app list and with pictures of several sizes, points a
 * headless device at it and hands over the bar once the map is open. Replies arrive in real time,
 * so tests call WaitForReplies before they look at icons, opened links or log lines. The remaining
 * tests check that nothing is requested without settings and which store address each platform
 * opens.
 */
namespace Mossbell.Tests;

public class PromotionTests
{
    /// <summary>
    /// No settings are written here, so the bar, the promotion and any request must all be absent,
    /// and More Games shows its empty notice.
    /// </summary>
    [Fact]
    public void WithoutSettingsNothingIsAskedOrAdvertised() => MapPlay.From(cakeLevel: 1, () => { }, player =>
    {
        Assert.False(player.Sees("Recommendations") || player.Sees("Promoted") || TopBarMap.Instance.IsAlive());
        player.OpenTemplate<UIMoreGameHandle>("older/MoreGames");
        Expect.All(Fact.Of("play shown", false, player.Sees("Games/Play")), Fact.Of("nothing yet shown", true, player.Sees("NothingYet")));
        Assert.Empty(player.Host.Requests);
    });

    /// <summary>
    /// Of five entries, the bare 7 and the one whose url is a number are dropped and three remain.
    /// The 32-pixel icon is shown as it is; the 2000-pixel one and the one with a file address end
    /// up at 112 pixels.
    /// </summary>
    [Fact]
    public void ASlowReplyFillsTheBarAndARepeatedOneDoublesNothing() => WithBar(
        """
        {"data": [{"url": "https://example.com/a", "icon": "HOST/icon"}, {"url": "file:///etc/passwd", "icon": "HOST/giant"},
                  7, {"url": 7}, {"url": "market://details?id=c", "icon": "file:///etc/passwd"}]}
        """,
        (player, bar) =>
        {
            // The level window covers the bar while the reply is on its way.
            player.Open("Buttons/Levels");
            player.Open("LevelWindow/Close");
            WaitForReplies(player, bar);
            // Asks for the list a second time; the three icons checked below would become six if
            // the new reply were added to the old one.
            bar.GetApp();
            WaitForReplies(player, bar);

            Assert.Equal([32, 112, 112], bar.container.GetAll<AppIcon>().Select(icon => icon.Picture.Sprite!.Size.X));
            Assert.False(player.Sees("Recommendations/Caption"));
            // Every icon is tapped but just two links open: the entry with a file address keeps
            // its icon, yet its link is refused.
            bar.appIcons.ForEach(player.Tap);
            Assert.Equal(["https://example.com/a", "market://details?id=c"], player.Host.OpenedUrls);
            Assert.Equal("/recom/s3?id=com.mossbell.diner&cate_id=1001,1147", player.Host.Requests.First().PathAndQuery);
        });

    /// <summary>
    /// Each icon is a 4096-pixel square. All must keep their placeholder, and no single step may
    /// use more than 50 ms of processor time.
    /// </summary>
    [Fact]
    public void TwentyHugeIconsAreRefusedWithoutHoldingUpAFrame() => WithBar(
        $$"""{"data": [{{string.Join(", ", Enumerable.Repeat("""{"url": "https://example.com/a", "icon": "HOST/huge"}""", RecommendedApp.MostEntries))}}]}""",
        (player, bar) =>
        {
            var longest = TimeSpan.Zero;
            // The count is tested as well, because between the reply and the first icon nothing is
            // being asked or fetched.
            while (bar.IsAsking || bar.appIcons.Count == 0 || bar.appIcons.Exists(icon => icon.IsFetching))
            {
                // The reading comes from the Linux proc file system, in nanoseconds for the
                // calling thread; dividing by 100 gives ticks, so 5,000,000 ns become 50,000 ticks
                // or 5 ms. Both readings must be taken on the thread that runs the step.
                var start = TimeOnTheProcessor();
                player.Step();
                longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, (TimeOnTheProcessor() - start).Ticks));
                // The pause gives the server and the downloads real time to proceed, and lies
                // outside the measured span.
                Thread.Sleep(5);
            }

            Assert.All(bar.appIcons, icon => Assert.Same(icon.Placeholder, icon.Picture.Sprite));
            Assert.InRange(longest.TotalMilliseconds, 0, 50);
        });

    /// <summary>
    /// The three lines come from the icon answered with 404, from the one whose address returns the
    /// app list instead of a picture, and from the tap on the refused link. That link has 300,000
    /// characters, so the limit of 1000 shows that it is shortened.
    /// </summary>
    [Fact]
    public void EachFailedDownloadAndARefusedLinkTakeOneShortLine()
    {
        var link = "file:///" + new string('x', 300_000);
        WithBar(
            $$"""{"data": [{"url": "{{link}}", "icon": "HOST/gone"}, {"url": "https://example.com/b", "icon": "HOST/list"}, {"url": "https://example.com/c", "icon": "HOST/icon"}]}""",
            (player, bar) =>
            {
                WaitForReplies(player, bar);
                player.Tap(bar.appIcons[0]);
                Assert.Equal(3, player.Host.LogLines.Count(line => line.Contains("/gone") || line.Contains("/list") || line.Contains("xxxxx")));
                Assert.All(player.Host.LogLines, line => Assert.InRange(line.Length, 0, 1000));
            });
        // With status 500 the list request itself fails and must leave a single line.
        WithBar("", (player, bar) =>
        {
            WaitForReplies(player, bar);
            Assert.Single(player.Host.LogLines, line => line.Contains("recommended apps"));
        }, status: 500);
    }

    /// <summary>
    /// The replies range from an empty body and broken JSON to lists without a usable entry. The
    /// last one holds half a surrogate pair, which JSON's grammar allows as an escape but which is
    /// no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"data": []}""")]
    [InlineData("""{"data": "none"}""")]
    [InlineData("""{"data": [null, {"url": "\ud800"}]}""")]
    public void AUselessReplyLeavesTheBarAsItWasAndStillSliding(string reply) => WithBar(reply, (player, bar) =>
    {
        WaitForReplies(player, bar);
        // The one child is the icon the bar had from the start; tapping it opens nothing.
        player.Tap(Assert.Single(bar.container.Children));
        Assert.Empty(player.Host.OpenedUrls);
        Assert.True(player.Sees("Recommendations/Caption"));

        // The first toggle slides the bar out of reach and the second must bring it back to its
        // resting place at -30.
        player.Open("Recommendations/Toggle");
        Assert.Null(player.Reach(bar.appIcon.Node));
        player.Open("Recommendations/Toggle");
        Assert.Equal(-30, bar.Node.X, tolerance: 0.01);
    });

    /// <summary>
    /// Android gets a market link and the others a web address on the configured host. iOS takes
    /// its own id, 22, for the second game, while desktop uses com.b and opens nothing for the
    /// promoted game.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "market://details?id=new market://details?id=com.b")]
    [InlineData(Platform.Ios, "https://store.example/cn/app/idnew https://store.example/cn/app/id22")]
    [InlineData(Platform.Desktop, "https://store.example/cn/app/idcom.b")]
    public void TheGamesThatAreSetLeadToThePlatformsStore(Platform platform, string opened)
    {
        using var device = new HeadlessHost(platform: platform);
        // The settings are in place before the launch. Only the second game has an id, which is
        // why a single Play button is expected.
        device.WriteSettings(("advertFill", "none"), ("appStoreHost", "store.example"), ("promotedAppId", "new"), ("moreGameId2", "com.b"), ("moreGameIosId2", "22"));
        device.WithSave(() => MapSaves.PastTheGuide());
        device.Launch(player =>
        {
            player.GoToMap();
            player.Tap("Promoted");
            player.OpenTemplate<UIMoreGameHandle>("older/MoreGames");
            player.Tap(Assert.Single(player.FindAll("Games/Play")));
        });
        Assert.Equal(opened, string.Join(' ', device.OpenedUrls));
    }

    /// <summary>This thread's time on the processor, which other work on the machine doesn't stretch as it does the clock's.</summary>
    private static TimeSpan TimeOnTheProcessor() => TimeSpan.FromTicks(long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0]) / 100);

    /// <summary>
    /// Both conditions are needed: the icons start loading only after the list has arrived.
    /// </summary>
    private static void WaitForReplies(Player player, RecommendUI bar) =>
        player.WaitForOutsideWorld(() => !bar.IsAsking && !bar.appIcons.Exists(icon => icon.IsFetching));

    private static void WithBar(string list, Action<Player, RecommendUI> play, int status = 200)
    {
        var host = "";
        // The large picture is built on first request and then shared, so twenty downloads don't
        // encode it twenty times.
        var huge = new Lazy<Reply>(() => TestPictures.Square(4096));
        using var server = new LoopbackServer(path => path switch
        {
            "/icon" => TestPictures.Square(32),
            "/giant" => TestPictures.Square(2000),
            "/huge" => huge.Value,
            "/gone" => Reply.Text("", 404),
            _ => Reply.Text(list.Replace("HOST", host), status) with { Delay = TimeSpan.FromSeconds(0.3) },
        });
        // The address is known only once the server runs. The reply reads this variable when a
        // request comes in, so it has to be set before the device launches.
        host = server.Url;
        using var device = new HeadlessHost();
        server.SetAsHostOf(device);
        device.WithSave(() => MapSaves.PastTheGuide(cakeLevel: 8));
        device.Launch(player =>
        {
            player.GoToMap();
            player.Step();
            play(player, Scenes.Find<RecommendUI>()!);
        });
    }
}
