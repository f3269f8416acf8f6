/*
 * Holds what the guide says: the opening dialogue as an indexed list, and the single lines of the
 * later stages. SetpTalk reads the list by step, and the stage methods hand the single lines to
 * SetUpStage.
 */
namespace Mossbell.Game;

// All that is said in the guide.
public sealed partial class FirstGame
{
    /// <summary>
    /// Positions count: LineOfThePets, MoodAt and Isrole all go by index. One line added at the
    /// front would put the pets' arrival, index 7, on "IGuessTheseTwo" instead of "INeedToFigure",
    /// and would shift the moods as well.
    /// </summary>
    private static readonly Words[] Opening =
    [
        Words.Of("FirstGame.Opening.IRentedThisBuilding"),
        Words.Of("FirstGame.Opening.ButItsTooMessy"),
        Words.Of("FirstGame.Opening.WithYourBudgetThis"),
        Words.Of("FirstGame.Opening.AlrightThankYouAnyway"),
        Words.Of("FirstGame.Opening.YoureWelcomeJustContact"),
        Words.Of("FirstGame.Opening.SighThisIsThe"),
        Words.Of("FirstGame.Opening.IGuessTheseTwo"),
        Words.Of("FirstGame.Opening.INeedToFigure"),
        Words.Of("FirstGame.Opening.HowAmISupposed"),
        Words.Of("FirstGame.Opening.HiMissIsThis"),
        Words.Of("FirstGame.Opening.YeahRight"),
        Words.Of("FirstGame.Opening.ItSmellsSoooGood"),
        Words.Of("FirstGame.Opening.WhereAreYourCakes"),
        Words.Of("FirstGame.Opening.YouWantOne"),
        Words.Of("FirstGame.Opening.SureOneToGo"),
    ];

    private static readonly Words LevelLine = Words.Of("FirstGame.LevelLine");

    private static readonly Words FirstFloorLine = Words.Of("FirstGame.FirstFloorLine");

    private static readonly Words LongPressLine = Words.Of("FirstGame.LongPressLine");

    private static readonly Words EndLine = Words.Of("FirstGame.EndLine");

    /// <summary>
    /// Must stay below LongPressLine, because static fields are initialized in textual order. Only
    /// the English apostrophes differ from that line.
    /// </summary>
    private static readonly Words LongPressHint = LongPressLine with { English = LongPressLine.English.Replace('\'', '’') };

    public static IEnumerable<string> firstTalk => Opening.Select(line => line.Chinese);

    public static IEnumerable<string> firstEnTalk => Opening.Select(line => line.English);

    public static IEnumerable<string> firstJAPTalk => Opening.Select(line => line.Japanese);
}
