namespace Mossbell.Tests;

public class PromotionTests
{
    [Fact]
    public void WithoutSettingsNothingIsAskedOrAdvertised() => MapPlay.From(cakeLevel: 1, () => { }, player =>
    {
        Assert.False(player.Sees("Recommendations") || player.Sees("Promoted") || TopBarMap.Instance.IsAlive());
        player.OpenTemplate<UIMoreGameHandle>("older/MoreGames");
        Expect.All(Fact.Of("play shown", false, player.Sees("Games/Play")), Fact.Of("nothing yet shown", true, player.Sees("NothingYet")));
        Assert.Empty(player.Host.Requests);
    });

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
            bar.GetApp();
            WaitForReplies(player, bar);

            Assert.Equal([32, 112, 112], bar.container.GetAll<AppIcon>().Select(icon => icon.Picture.Sprite!.Size.X));
            Assert.False(player.Sees("Recommendations/Caption"));
            bar.appIcons.ForEach(player.Tap);
            Assert.Equal(["https://example.com/a", "market://details?id=c"], player.Host.OpenedUrls.Select(url => url.OriginalString));
            Assert.Equal("/recom/s3?id=com.mossbell.diner&cate_id=1001,1147", player.Host.Requests.First().PathAndQuery);
        });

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
        player.Tap(Assert.Single(bar.container.Children));
        Assert.Empty(player.Host.OpenedUrls);
        Assert.True(player.Sees("Recommendations/Caption"));

        player.Open("Recommendations/Toggle");
        Assert.Null(player.Reach(bar.appIcon.Node));
        player.Open("Recommendations/Toggle");
        Assert.Equal(-30, bar.Node.X, tolerance: 0.01);
    });

    [Theory]
    [InlineData(Platform.Android, "market://details?id=new market://details?id=com.b")]
    [InlineData(Platform.Ios, "https://store.example/cn/app/idnew https://store.example/cn/app/id22")]
    [InlineData(Platform.Desktop, "https://store.example/cn/app/idcom.b")]
    public void TheGamesThatAreSetLeadToThePlatformsStore(Platform platform, string opened)
    {
        using var device = new HeadlessHost(platform: platform);
        device.WriteSettings(("advertFill", "none"), ("appStoreHost", "store.example"), ("promotedAppId", "new"), ("moreGameId2", "com.b"), ("moreGameIosId2", "22"));
        device.WithSave(() => MapSaves.PastTheGuide());
        device.Launch(player =>
        {
            player.GoToMap();
            player.Tap("Promoted");
            player.OpenTemplate<UIMoreGameHandle>("older/MoreGames");
            player.Tap(Assert.Single(player.FindAll("Games/Play")));
        });
        Assert.Equal(opened, string.Join(' ', device.OpenedUrls.Select(url => url.OriginalString)));
    }

    private static void WaitForReplies(Player player, RecommendUI bar) =>
        player.WaitForOutsideWorld(() => !bar.IsAsking && !bar.appIcons.Exists(icon => icon.IsFetching));

    private static void WithBar(string list, Action<Player, RecommendUI> play)
    {
        var host = "";
        using var server = new LoopbackServer(path => path switch
        {
            "/icon" => TestPictures.Square(32),
            "/giant" => TestPictures.Square(2000),
            _ => Reply.Text(list.Replace("HOST", host)) with { Delay = TimeSpan.FromSeconds(0.3) },
        });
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
