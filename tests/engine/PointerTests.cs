/*
 * Sends pointer input to objects placed on a Stage and checks which of them react. Each clickable
 * object notes its name when clicked, and TakeEvents hands over the names noted since it was last
 * called, joined by spaces in the order of the clicks. Objects placed later lie over earlier ones
 * unless sorting says otherwise, so the order of the Place calls is part of each test.
 */
namespace Mossbell.Tests;

public sealed class PointerTests : Stage
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2100, 900)]
    public void ClicksLandOnThePixelsThatAreDrawn(int width, int height)
    {
        var tilted = Ui.Group("Tilted", (-300, -200)).Anchored(Side.TopRight).Scaled(1.5f).Rotated(30);
        Place(tilted.With(Ui.Group("Holder", (20, 10), (200, 80)).With(Ui.Wash("Red", new Color(1, 0, 0)).OnClick(Note("red")))));
        Screen.Resize(width, height);
        // The picture is the measure: a click must land just where red was drawn at this size.
        using var picture = Screen.Capture().Decode();
        var (hits, misses) = (0, 0);
        for (var y = 0; y < height; y += 23)
        {
            // The group hangs from the top right corner, so the right half is enough.
            for (var x = width / 2; x < width; x += 23)
            {
                // Picture rows count from the top and pointer positions from the bottom, and the
                // half aims at a pixel's middle: row 0 of 720 becomes 719.5.
                Input.QueuePointer((x + 0.5f, height - y - 0.5f), down: true);
                Input.QueuePointer((x + 0.5f, height - y - 0.5f), down: false);
                Player.Wait(2 * Player.FrameSeconds);
                var clicked = TakeEvents() == "red";
                (hits, misses) = (hits + (clicked ? 1 : 0), misses + (clicked == picture.GetPixel(x, y).Red > 128 ? 0 : 1));
            }
        }

        // Without the least number of hits, a run that drew nothing and clicked nothing would
        // pass.
        Assert.True(hits > 10 && misses == 0, $"{hits} hits, {misses} that differ from the picture");
    }

    [Fact]
    public void TheTopmostCatcherWinsAndEventsGoUpToAHandler()
    {
        var front = Place(Square("front").Sorted("Front"));
        // The child blocks taps but has no handler, so a tap on it has to go up to its parent.
        var last = Place(Square("last").With(Ui.Sheet("Child").Blocking()));
        Place(Ui.Wash("Decoration", Color.White));
        Player.TapAt(Vec.Zero);
        // No width means nothing to hit, so the next tap falls to the square behind.
        front.Scale = (0, 1, 1);
        Player.TapAt(Vec.Zero);
        // Neither a flat z scale nor full transparency stops a square from catching taps.
        last.Scale = (1, 1, 0);
        last.Alpha = 0;
        Player.TapAt(Vec.Zero);
        Assert.Equal("front last last", TakeEvents());

        // A disabled button still catches the tap: it notes nothing, and the squares below get
        // nothing either.
        Place(Square("off").Configure<Button>(button => button.Interactable = false));
        Player.TapAt(Vec.Zero);
        Assert.Equal("", TakeEvents());
    }

    [Fact]
    public void ClicksBoundOnTheObjectOrItsButtonRunInTheirOrderUntilOneReplacesThem()
    {
        var square = Place(Square("first"));
        square.Get<Button>().OnClick(Note("second"));
        square.OnClick(Note("third"));
        Player.TapAt(Vec.Zero);
        var buttons = square.GetAll<Button>().Count();
        // Assigning Clicked drops the three handlers bound before, while OnClick adds to them.
        square.Get<Button>().Clicked = Note("alone");
        Player.TapAt(Vec.Zero);
        Expect.All(Fact.Of("events", "first second third alone", TakeEvents()), Fact.Of("buttons", 1, buttons));
    }

    [Fact]
    public void AButtonThatShrinksIsClickedButOneThatIsLeftIsNot()
    {
        var button = Place(Square("button"));
        Player.Point((95, 0), down: true);
        // The half width shrinks from 100 to 70, so the release at 95 falls outside the button as
        // it now stands.
        button.Scale = Vec.All(0.7f);
        Player.Point((95, 0), down: false);
        Player.Drag(Vec.Zero, (400, 0));
        Assert.Equal("button", TakeEvents());
    }

    // A panel that opens under a finger already down was not what the finger was put on.
    [Fact]
    public void ATapBelongsToWhatItsPressCameDownOn()
    {
        Place(Square("under"));
        Player.Point(Vec.Zero, down: true);
        Place(Square("over"));
        Player.Point(Vec.Zero, down: false);
        Player.Point((500, 300), down: true);
        Place(Square("late").At((500, 300)));
        Player.Point((500, 300), down: false);
        // The first two taps count for nobody, as the square under the release wasn't there at the
        // press. This whole tap is the one that counts.
        Player.TapAt(Vec.Zero);
        Assert.Equal("over", TakeEvents());
    }

    [Fact]
    public void TransparentPixelsCanLetTapsThrough()
    {
        Place(Square("behind"));
        Place(Ui.Picture("Ring", "kit/sparks/ring").OnClick(Note("ring")).Configure<Image>(ring => ring.AlphaHitThreshold = 0.1f));
        // The ring's middle is transparent and lets the tap through, while 56 to the right meets
        // the ring itself.
        Player.TapAt(Vec.Zero);
        Player.TapAt((56, 0));
        Assert.Equal("behind ring", TakeEvents());
    }

    [Fact]
    public void AScrollViewClipsDragsCoastsAndStopsAtItsEnds()
    {
        // Content of 2000 in a view of 300 can move (2000 - 300) / 2 = 850 either way, so it
        // starts at one end. There row lies at 0, and clipped at 500 - 850 = -350, outside the
        // view.
        var content = Ui.Group("Content", (0, -850), (300, 2000)).With(Square("row").At((0, 850)), Square("clipped").At((0, 500)));
        Place(Ui.Group("View", size: (300, 300)).Clipping().With(content).Add(new ScrollView { Content = content, Vertical = true }, out var view));
        Player.TapAt((0, -350));
        Player.TapAt(Vec.Zero);
        Player.Drag((0, -50), (0, 50), seconds: 0.1);
        var released = content.Y;
        Player.Wait(2);
        Assert.Equal("row", TakeEvents());
        // The drag moves the content by 100, from -850 to -750, with 1 allowed for rounding. It
        // has to coast at least 50 further, and the drag over row must not click it.
        Assert.True(released >= -751 && content.Y > released + 50, $"released at {released}, came to rest at {content.Y}");

        Player.Wheel(Vec.Zero, -50);
        Player.Wait(2);
        Expect.All(Fact.Of("content y", 850, content.Y), Fact.Of("scroll position", 0, view.VerticalPosition));
    }

    private SceneObject Square(string name) => Ui.Group(name, size: (200, 200)).OnClick(Note(name));
}
