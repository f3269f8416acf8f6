using Mossbell.Desktop;
using SkiaSharp;

namespace Mossbell.Tests;

public class RefusalWindowTests
{
    // The save folder of a Japanese user, as Windows names it.
    private const string Reason = @"Another game is already running on the data folder C:\Users\山田花子\AppData\Local\MossbellDiner.";

    [Fact]
    public void EveryCharacterOfTheReasonIsDrawnInAFaceThatHasIt()
    {
        var runs = RefusalWindow.Runs(Reason);
        Assert.Equal(Reason, string.Concat(runs.Select(run => run.Text)));
        Assert.True(runs.Count > 1, "The Latin text and the name need faces of their own.");
        foreach (var (text, face) in runs)
        {
            using var font = new SKFont(face);
            Assert.All(text.EnumerateRunes(), rune => Assert.True(font.ContainsGlyph(rune.Value), $"{face.FamilyName} has no {rune}."));
        }
    }

    [Fact]
    public void ThePictureWritesTheReasonOverAnOkButton()
    {
        using var picture = RefusalWindow.Picture(Reason, out var ok);
        int Count(int top, int bottom, Func<SKColor, bool> isPaint) =>
            Enumerable.Range(top, bottom - top).Sum(y => Enumerable.Range(0, picture.Width).Count(x => isPaint(picture.GetPixel(x, y))));

        var text = Count(0, (int)ok.Y, pixel => pixel.Red < 0x80 && pixel.Green < 0x60);
        var label = Count((int)ok.Y, (int)(ok.Y + ok.Height), pixel => pixel == SKColors.White);
        Assert.InRange(text, 2000, int.MaxValue);
        Assert.InRange(label, 100, int.MaxValue);
        Assert.InRange(ok.Y + ok.Height, picture.Height - 40, picture.Height);
    }
}
