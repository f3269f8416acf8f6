/*
 * Checks when textures are requested from a cache, and that a scene change is shown and started in
 * the right order. Start builds a game of three small scenes over a headless host whose texture
 * cache is PageStore, which writes down each request and reports its pages as loaded when a test
 * calls Arrive. Frame steps the game and then draws it into _frame, where the tests look for a
 * texture. SlowStart and ChooseAtStart put work into a scene's starts, and SlowStart passes its
 * findings back through static state.
 */
using SkiaSharp;

namespace Mossbell.Tests;

/// <summary>With a store of textures, pages are asked for as they come near the view, and a new scene waits for the pages of its first frame.</summary>
public sealed class PageLoadingTests : IDisposable
{
    /// <summary>
    /// The pictures are alike, so the tests tell them apart by texture: each call to Page makes one
    /// of its own. They are static and shared by the tests of this class.
    /// </summary>
    private static readonly Sprite InView = Page(), FarOff = Page(), InPopup = Page(), Folded = Page(), FadedOut = Page(), ChosenAtStart = Page();

    private readonly HeadlessHost _host = new();
    private readonly PageStore _pages = new();
    private readonly DrawList _frame = new();
    /// <summary>
    /// Set by the Map scene's build function, so it is null until Start has run.
    /// </summary>
    private SceneObject? _popup;

    public PageLoadingTests() => _host.Textures = _pages;

    public void Dispose()
    {
        Application.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void APageIsAskedForOnlyOnceItIsInViewOrAboutToOpen()
    {
        var player = Start();
        // No frame has been stepped yet. Far is out of view, Popup is hidden and Folded has no
        // size, which leaves Near's page.
        Assert.Equal([InView.Texture], _pages.Asked);

        // Scaled to nothing, a panel is about to open.
        Frame(player);
        // The whole list is compared, so an early request for another page, or a different order,
        // fails here too.
        Assert.Equal([InView.Texture, Folded.Texture], _pages.Asked);

        _popup!.SetActive(true);
        // No frame runs between the activation and this check, so the request has to be made
        // within SetActive.
        Assert.Equal([InView.Texture, Folded.Texture, InPopup.Texture], _pages.Asked);

        var near = Scenes.Find("Canvas/Near")!.Get<Image>();
        (near.Sprite, near.Alpha) = (FadedOut, 0);
        Frame(player);
        Assert.Contains(FadedOut.Texture, _pages.Asked);

        // Half a screen away, it can scroll in before its page would load.
        Scenes.Find("Canvas/Row")!.Position = (-1700, 0);
        // Far sits at 3000 inside Row, so the move brings it to 3000 - 1700 = 1300.
        Frame(player);
        Assert.Contains(FarOff.Texture, _pages.Asked);
    }

    [Fact]
    public void TheOldFrameStaysUpUntilTheNewScenesFirstFrameHasItsPages()
    {
        var player = Start();
        Frame(player);
        // Without this, pages of the Map scene would still be missing and would hold Progress at
        // 0.
        _pages.Arrive();
        Scenes.LoadAsync(1);
        player.WaitUntil(() => Scenes.ActiveIndex == 1);

        // The picture is chosen as the scene starts, so only its first frame can ask for it.
        for (var i = 0; i < 5; i++)
        {
            Frame(player);
            Assert.DoesNotContain(_frame.Quads.ToArray(), quad => quad.Texture == ChosenAtStart.Texture);
        }

        // Shows that the loop saw a picture held back, not one that was never asked for.
        Assert.Contains(ChosenAtStart.Texture, _pages.Asked);
        _pages.Arrive();
        Frame(player);
        Frame(player);
        Assert.Contains(_frame.Quads.ToArray(), quad => quad.Texture == ChosenAtStart.Texture);
    }

    [Fact]
    public void AnArrivingScenesStartsTakeSeveralFramesThatTheGameSeesAsOne()
    {
        var player = Start();
        Frame(player);
        _pages.Arrive();
        Scenes.LoadAsync(2);
        // The loop counts in SlowStart.Step itself, so each log entry carries the number of real
        // frames stepped, which can be set against the game's own Time.Frame.
        for (SlowStart.Step = 0; SlowStart.Step < 30; SlowStart.Step++)
        {
            Frame(player);
        }

        var starts = SlowStart.Log.Where(entry => entry.What == "start").ToList();
        var firstUpdate = SlowStart.Log.First(entry => entry.What == "update");
        // Five starts of at least 6 ms make 30 ms or more, which must spread over several steps.
        // Yet all five must log the same Time.Frame and Time.Elapsed, and the first update must
        // come in a later step, with a game frame just one higher.
        Expect.All(
            Fact.Of("started", SlowStart.Count, starts.Count),
            Fact.Of("frames that started some", true, starts.Select(entry => entry.Step).Distinct().Count() > 1),
            Fact.Of("game frames and times of the starts", 1, starts.Select(entry => (entry.Frame, entry.Elapsed)).Distinct().Count()),
            Fact.Of("first update after the last start", true, firstUpdate.Step > starts.Max(entry => entry.Step)),
            Fact.Of("game frame of the first update", starts[0].Frame + 1, firstUpdate.Frame));
    }

    private static Sprite Page()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Sprite(Texture.FromBytes(png.ToArray())!);
    }

    private static SceneObject Picture(string name, Sprite sprite, Vec at) => Ui.Group(name, at, (100, 100)).Add(new Image { Sprite = sprite });

    private Player Start()
    {
        // The order gives the indexes that the tests load by: 0 is Map, 1 is Level, 2 is Slow.
        SceneDefinition[] scenes =
        [
            new("Map", () =>
            [
                Ui.Canvas().With(
                    Picture("Near", InView, (0, 0)),
                    Ui.Group("Row").With(Picture("Far", FarOff, (3000, 0))),
                    Picture("Popup", InPopup, (0, 0)).Hidden().Set(popup => _popup = popup),
                    Picture("Folded", Folded, (0, 0)).Scaled(0)),
            ]),
            new("Level", () => [Ui.Canvas().With(Picture("Chosen", InView, (0, 0)).Add(new ChooseAtStart()))]),
            new("Slow", () => [Ui.Canvas().With(Enumerable.Range(0, SlowStart.Count).Select(i => Picture($"Slow {i}", InView, (0, 0)).Add(new SlowStart())))]),
        ];
        var app = new App(new GameDefinition(scenes, ["Default"], ["Default"], typeof(PageLoadingTests).Assembly), _host);
        app.Start();
        return new Player(app, _host);
    }

    private void Frame(Player player)
    {
        player.Step();
        Application.Draw(_frame);
    }

    /// <summary>Takes longer to start than a frame has for starts, and says when it started and was first updated.</summary>
    private sealed class SlowStart : Component
    {
        public const int Count = 5;

        private bool _updated;

        public static int Step { get; set; }

        /// <summary>
        /// Static and not emptied between tests, so a second test that loads the Slow scene would
        /// add to the count of starts.
        /// </summary>
        public static List<(string What, int Step, long Frame, double Elapsed)> Log { get; } = [];

        protected override void OnStart()
        {
            Log.Add(("start", Step, Time.Frame, Time.Elapsed));
            Thread.Sleep(6);
        }

        protected override void OnUpdate()
        {
            if (!_updated)
            {
                _updated = true;
                Log.Add(("update", Step, Time.Frame, Time.Elapsed));
            }
        }
    }

    private sealed class ChooseAtStart : Component
    {
        /// <summary>
        /// Replaces the InView sprite that the scene was built with, so the scene's definition
        /// doesn't reveal this page.
        /// </summary>
        protected override void OnStart() => Node.Get<Image>().Sprite = ChosenAtStart;
    }

    /// <summary>Pages come when the test says so.</summary>
    private sealed class PageStore : ITextureCache
    {
        private readonly HashSet<Texture> _arrived = [];

        public List<Texture> Asked { get; } = [];

        /// <summary>
        /// All or nothing: with two pages asked for and one arrived it is 0. With none asked for it
        /// is 1.
        /// </summary>
        public float Progress => Asked.All(_arrived.Contains) ? 1 : 0;

        public void Keep(Texture texture)
        {
        }

        public void Prefetch(Texture texture)
        {
            // Repeated requests are dropped, which keeps the list in the order of first requests
            // that the tests compare.
            if (!Asked.Contains(texture))
            {
                Asked.Add(texture);
            }
        }

        public void BeginScene()
        {
        }

        public void DropUnused()
        {
        }

        /// <summary>
        /// Covers the pages asked for so far. A new one asked for later brings Progress back to 0.
        /// </summary>
        public void Arrive() => _arrived.UnionWith(Asked);
    }
}
