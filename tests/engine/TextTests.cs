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
        Assert.All(corners, corner => Assert.True(MathF.Abs(corner.X) < 154 && MathF.Abs(corner.Y) < 68));

        label.Text = new string('W', 40);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TypingCountsLettersAndNotTags()
    {
        Place(Ui.Group("Text").Add(new Label(), out var label));
        label.TypeText("ab<color=#ff0000>cd</color>efgh", 4).BySpeed().Linear();
        Player.Wait(1.1);
        Assert.Equal([Color.White, Color.White, new(1, 0, 0), new(1, 0, 0)], Quads().Select(quad => quad.Color));
    }

    private static Quad[] Quads()
    {
        var list = new DrawList();
        Application.Draw(list);
        return list.Quads.ToArray();
    }
}
