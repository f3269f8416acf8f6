/*
 * Checks the window that tells a player why the game can't start: the faces chosen for its text,
 * the picture drawn and the language used. The pictures are judged by counting pixels, with Ink
 * for the text above the button and White for the label on it, so no display is needed. The shared
 * Reason mixes Latin text with a Japanese name, which one face may not cover.
 */
using Mossbell.Desktop;
using SkiaSharp;

namespace Mossbell.Tests;

public class RefusalWindowTests
{
    // The save folder of a Japanese user, as Windows names it.
    private const string Folder = @"C:\Users\山田花子\AppData\Local\MossbellDiner";
    private const string Reason = $"Another game is already running on the data folder {Folder}.";

    private static readonly StartupException SecondGame = new(Reason) { Reason = StartupRefusal.SecondGame, Subject = Folder };

    [Fact]
    public void EveryCharacterOfTheReasonIsDrawnInAFaceThatHasIt()
    {
        var runs = RefusalWindow.Runs(Reason, SystemLanguage.English);
        // Joined again, the runs must give the reason back, with nothing lost, doubled or moved.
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
        using var picture = RefusalWindow.Picture(Reason, "OK", SystemLanguage.English, (1920, 1080), out var ok);
        // Only the part above the button is counted, so the button's own paint can't pass for
        // text.
        Assert.InRange(Ink(picture, 0, (int)ok.Y), 2000, int.MaxValue);
        Assert.InRange(White(picture, ok), 100, int.MaxValue);
        // The button must end within the picture's last 40 pixels.
        Assert.InRange(ok.Y + ok.Height, picture.Height - 40, picture.Height);
    }

    [Theory]
    [InlineData(1024, 600)]
    [InlineData(800, 400)]
    [InlineData(480, 320)]
    public void AReasonWithALongPathKeepsTheWindowAndItsOkButtonOnTheScreen(int width, int height)
    {
        // Forty names of 28 characters make a path of 1172, far too long for one line on these
        // screens.
        var folder = "/home/player/" + string.Join("/", Enumerable.Range(0, 40).Select(i => $"a-rather-long-folder-name-{i:00}"));
        using var picture = RefusalWindow.Picture($"Another game is already running on the data folder {folder}.", "OK", SystemLanguage.English, (width, height), out var ok);
        // The picture must leave 80 pixels free each way: on a 480 by 320 screen it may be 400 by
        // 240 at most.
        Expect.All(
            Fact.Of("fits across", true, picture.Width <= width - 80),
            Fact.Of("fits down", true, picture.Height <= height - 80),
            Fact.Of("button within", true, ok.Y + ok.Height <= picture.Height && ok.X >= 0 && ok.X + ok.Width <= picture.Width));
        Assert.InRange(Ink(picture, 0, (int)ok.Y), 1000, int.MaxValue);
        Assert.InRange(White(picture, ok), 100, int.MaxValue);
    }

    /// <summary>
    /// French expects the same words as Chinese. The English row compares the whole reason, the
    /// others a phrase from it.
    /// </summary>
    [Theory]
    [InlineData("ja", "データフォルダー", "モスベル食堂を起動できません")]
    [InlineData("zh-CN", "数据文件夹", "苔铃小馆无法启动")]
    [InlineData("fr", "数据文件夹", "苔铃小馆无法启动")]
    [InlineData("en", Reason, "Mossbell Diner can't start")]
    public void TheReasonIsGivenInTheLanguageThatTheGameWouldSpeak(string language, string reason, string title)
    {
        var said = Refusals.Say(SecondGame, LanguageTags.Parse(language));
        Expect.All(Fact.Of("title", title, said.Title), Fact.Of("names the folder", true, said.Reason.Contains(Folder)), Fact.Of("says why", true, said.Reason.Contains(reason)));
    }

    /// <summary>
    /// Counts dark pixels by red and green alone, so a strong blue counts too. The row at bottom is
    /// left out.
    /// </summary>
    private static int Ink(SKBitmap picture, int top, int bottom) => Count(picture, top, bottom, 0, picture.Width, pixel => pixel.Red < 0x80 && pixel.Green < 0x60);

    /// <summary>
    /// Only pure white counts, so the softened edges of letters don't. The button's edges are cut
    /// to whole pixels.
    /// </summary>
    private static int White(SKBitmap picture, Raylib_cs.Rectangle ok) =>
        Count(picture, (int)ok.Y, (int)(ok.Y + ok.Height), (int)ok.X, (int)(ok.X + ok.Width), pixel => pixel == SKColors.White);

    private static int Count(SKBitmap picture, int top, int bottom, int left, int right, Func<SKColor, bool> isPaint) =>
        Enumerable.Range(top, bottom - top).Sum(y => Enumerable.Range(left, right - left).Count(x => isPaint(picture.GetPixel(x, y))));
}
