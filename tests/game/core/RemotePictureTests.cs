/*
 * Loads pictures from a local web server and checks what is shown while a download is pending,
 * late, bad or repeated. The squares differ in size, so a width of 32 or 48 tells which reply is
 * on show. WithAvatar opens a progress card and hands its avatar to the test body. Cached pictures
 * lie in the data folder under the MD5 of their address. Replies are awaited with
 * WaitForOutsideWorld, on a condition and not for a set number of game seconds.
 */
namespace Mossbell.Tests;

public class RemotePictureTests
{
    [Fact]
    public void ACachedPictureShowsAtOnceUntilTheSlowFreshOneArrivesAndADamagedOneCountsAsNone()
    {
        // The delay on the second reply leaves time to see the cached picture first. There is no
        // third reply, as a third request must not be made.
        var replies = new Queue<Reply>([TestPictures.Square(32), TestPictures.Square(48) with { Delay = TimeSpan.FromSeconds(0.3) }]);
        using var server = new LoopbackServer(_ => replies.Dequeue());
        var url = server.Url + "/me.png";
        WithAvatar((player, remote, image) =>
        {
            var placeholder = image.Sprite;
            var file = $"{Device.DataFolder}/CachedImages/{MyUtils.Md5Sum(url)}";
            remote.LoadImageFromURL(url, 10);
            Assert.Same(placeholder, image.Sprite);
            player.WaitForOutsideWorld(() => image.Sprite!.Size.X == 32);

            remote.LoadImageFromURL(url, 10);
            // Checked straight after the call, before the server can have answered, so these 32
            // come from the cache.
            Assert.Equal(32, image.Sprite!.Size.X);
            player.WaitForOutsideWorld(() => image.Sprite!.Size.X == 48);

            remote.Node.SetActive(false);
            // Cut to 40 bytes, the file is no longer a picture. The load must fall back to the
            // placeholder, and with the node switched off no request follows: the count stays at
            // 2.
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);
            remote.LoadImageFromURL(url, 10);
            Assert.Same(placeholder, image.Sprite);
            Assert.Equal(2, player.Host.Requests.Count);
            // A known MD5 result pins the way cache names are made; another digest would no longer
            // find pictures stored before.
            Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MyUtils.Md5Sum("abc"));
        });
    }

    [Theory]
    [InlineData("/fast.png")]
    [InlineData("")]
    public void ASlowAnswerForAnEarlierAvatarDoesNotCoverTheOneAskedForSince(string next)
    {
        using var server = new LoopbackServer(asked => asked == "/slow.png" ? TestPictures.Square(48) with { Delay = TimeSpan.FromSeconds(0.3) } : TestPictures.Square(32));
        var (slow, fast) = (server.Url + "/slow.png", next.Length > 0 ? server.Url + next : "");
        WithAvatar((player, remote, image) =>
        {
            var placeholder = image.Sprite;
            bool IsCached(string url) => File.Exists($"{Device.DataFolder}/CachedImages/{MyUtils.Md5Sum(url)}");
            remote.LoadImageFromURL(slow, 10);
            remote.LoadImageFromURL(fast, 10);
            // The late answer is still stored in the cache, which is how the test knows that it
            // came. The short wait after this gives it the chance to show wrongly.
            player.WaitForOutsideWorld(() => IsCached(slow) && (fast.Length == 0 || IsCached(fast)));
            player.Wait(0.1);
            if (fast.Length == 0)
            {
                Assert.Same(placeholder, image.Sprite);
            }
            else
            {
                Assert.Equal(32, image.Sprite!.Size.X);
            }
        });
    }

    [Theory]
    [InlineData("/tiny")]
    [InlineData("/page")]
    [InlineData("/huge")]
    [InlineData("/missing")]
    [InlineData("/stalled")]
    public void ABadDownloadLeavesThePictureAndTheCacheAlone(string path)
    {
        // Each path fails for its own reason: too small a picture, no picture, a body over the
        // limit, a good picture with status 404, and an answer slower than the time limit.
        using var server = new LoopbackServer(asked => asked switch
        {
            "/tiny" => TestPictures.Square(8),
            "/page" => Reply.Text("<html>"),
            "/huge" => new Reply([.. TestPictures.Square(32).Body, .. new byte[WebAccess.SizeLimit]]),
            "/missing" => TestPictures.Square(32) with { Status = 404 },
            _ => TestPictures.Square(32) with { Delay = TimeSpan.FromSeconds(20) },
        });
        WithAvatar((player, remote, image) =>
        {
            var placeholder = image.Sprite;
            // The other paths get 15 seconds, so that a timeout is not what makes them fail.
            Web.TimeLimit = TimeSpan.FromSeconds(path == "/stalled" ? 0.3 : 15);
            remote.LoadImageFromURL(server.Url + path, 10);
            // A failed download changes nothing on the screen, so the log line is the sign that it
            // is over.
            player.WaitForOutsideWorld(() => player.Host.LogLines.Any(line => line.StartsWith("Remote image download fail", StringComparison.Ordinal)));
            Assert.Same(placeholder, image.Sprite);
            Assert.Null(MyUtils.LoadImageCache(server.Url + path));
        });
    }

    [Fact]
    public void ARemoteSpriteKeepsItsPictureWhenTheNextReplyIsNone()
    {
        var replies = new Queue<Reply>([TestPictures.Square(32), Reply.Text("no picture")]);
        using var server = new LoopbackServer(_ => replies.Dequeue());
        WithAvatar((player, _, image) =>
        {
            // Adding the component is enough to start its first download; the node then takes the
            // size of the picture.
            image.Node.Add(new RemoteSprite { url = server.Url }, out var remote);
            player.WaitForOutsideWorld(() => image.Node.Size.X == 32);
            var shown = image.Sprite;

            remote.StartDownloadAgain();
            // A reply without a picture leaves nothing to see, so the test waits until the second
            // request was made and half a second of real time has passed.
            var later = Task.Delay(500);
            player.WaitForOutsideWorld(() => later.IsCompleted && player.Host.Requests.Count == 2);
            Assert.Same(shown, image.Sprite);
        });
    }

    /// <summary>
    /// RemoteImage sits on the same node as the card's avatar, so a test loads through the first
    /// and reads the result from the second.
    /// </summary>
    private static void WithAvatar(Action<Player, RemoteImage, Image> play) => MapPlay.From(cakeLevel: 1, () => { }, player =>
    {
        var card = player.OpenTemplate<UserProgressInfo>("older/ChooseProgress");
        play(player, card.avatar.Node.Get<RemoteImage>(), card.avatar);
    });
}
