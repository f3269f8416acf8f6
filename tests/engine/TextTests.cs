/*
 * Checks text layout: where lines may break, how a label wraps, shrinks and avoids a lone last
 * character, and how typing reveals letters. Apart from the line break test, which calls
 * LineBreaks directly, each test places a label on the canvas of Stage and judges it by the quads
 * that Quads collects from a fresh drawing.
 */
namespace Mossbell.Tests;

public sealed class TextTests : Stage
{
    [Theory]
    [InlineData("a well-made cake, please", "a |well-|made |cake, |please")]
    [InlineData("你好，「世界」。", "你|好，|「世|界」。")]
    [InlineData("ケーキちょっと", "ケーキ|ちょっ|と")]
    [InlineData("ทำขนมเค้ก", "ทำ|ขนม|เค้ก")]
    [InlineData("어서 오세요", "어서 |오세요")]
    public void LinesBreakWhereTheLanguageAllows(string text, string breaks) =>
        Assert.Equal(breaks, string.Concat(text.Select((letter, i) => (i > 0 && LineBreaks.AllowedBefore(text, i) ? "|" : "") + letter)));

    [Fact]
    public void ATextWrapsAndShrinksIntoItsBoxOrSaysThatItCannot()
    {
        Place(Ui.Group("Text", size: (300, 120)).Add(new Label { Text = "One slice of strawberry cake for the rabbit, please", FontSize = 60 }, out var label));
        var corners = Quads().SelectMany(quad => new[] { quad.A, quad.C }).ToList();
        Assert.False(label.Overflows);
        // The box reaches 150 and 60 from its centre, so the glyphs may pass its edges by less
        // than 4 and 8.
        Assert.All(corners, corner => Assert.True(MathF.Abs(corner.X) < 154 && MathF.Abs(corner.Y) < 68));

        label.Text = new string('W', 40);
        Assert.True(label.Overflows);
    }

    // Counts of glyphs on each line. Chinese characters are one em wide, so a box of 330 holds eight at 40.
    [Theory]
    [InlineData("你好世界你好世界你", 330, "7 2")]
    [InlineData("你好世界你好世界你。", 330, "7 3")]
    [InlineData("你好世界你好世界你好世界你好世界你", 330, "7 7 3")]
    [InlineData("你好世界你好世界你\n好", 330, "7 2 1")]
    [InlineData("你好世界你好世界0", 330, "7 2")]
    [InlineData("你好世界你好世界", 330, "8")]
    [InlineData("你好世界你好世界你好", 330, "8 2")]
    [InlineData("あいうえおかき簡単です", 330, "7 4")]
    [InlineData("あいうえおかき簡", 330, "8")]
    [InlineData("ねこをお風呂に入れる", 330, "7 3")]
    [InlineData("あいうえ、おかきくけこ", 330, "5 6")]
    [InlineData("Lost customers allowed: 0", 495, "13 9")]
    [InlineData("Lost customers allowed: 0", 330, "13 9")]
    [InlineData("Lost customers allowed: 1000", 495, "21 4")]
    public void ALineIsNotLeftAloneNorAJapaneseWordSplit(string text, float width, string lines)
    {
        // Starts the app before the label is made. Place reads Canvas only after its argument has
        // been built.
        _ = Canvas;
        Place(Ui.Group("Text", size: (width, 0)).Add(new Label { Text = text, FontSize = 40, Align = Side.Left }, out var label));
        // Lines are 50 apart, and the glyphs of one line stand within a few units of one another.
        var rows = new List<List<float>>();
        foreach (var y in Quads().Select(quad => (quad.A.Y + quad.C.Y) / 2).OrderDescending())
        {
            // Glyphs are taken from the top down and compared with the first of their row. More
            // than 25 below it, half the line spacing, begins a new row.
            if (rows.Count == 0 || rows[^1][0] - y > 25)
            {
                rows.Add([]);
            }

            rows[^1].Add(y);
        }

        // Spaces have no quads, so "Lost customers" counts 13. Nine Chinese characters would fill
        // a line of 8 and leave one alone, hence "7 2".
        Assert.Equal(lines, string.Join(' ', rows.Select(row => row.Count)));
        Assert.False(label.Overflows);
        // A line is 1.25 times the font size, so two lines are 100 high and 100 / 2 / 1.25 = 40
        // shows that nothing shrank.
        Assert.Equal(40, label.Height / lines.Split(' ').Length / 1.25f, 0.01f);
    }

    [Fact]
    public void TypingCountsLettersAndNotTags()
    {
        Place(Ui.Group("Text").Add(new Label(), out var label));
        label.TypeText("ab<color=#ff0000>cd</color>efgh", 4).BySpeed().Linear();
        Player.Wait(1.1);
        // At 4 letters a second, 1.1 seconds show four: two white before the tag and two red
        // inside it.
        Assert.Equal([Color.White, Color.White, new(1, 0, 0), new(1, 0, 0)], Quads().Select(quad => quad.Color));
    }

    private static Quad[] Quads()
    {
        var list = new DrawList();
        Application.Draw(list);
        return list.Quads.ToArray();
    }
}
