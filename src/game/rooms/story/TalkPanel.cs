namespace Mossbell.Game;

/// <summary>
/// A dialogue that is typed line by line: a tap finishes the line, and the next one moves on.
/// A line is stored as a speaker's tag of two characters, a blank and the text.
/// </summary>
public abstract class TalkPanel(string tweenId) : Component, IPointerDownHandler
{
    protected const int Heroine = 0;
    protected const string HeroineTag = "女主";

    private const int TagLength = 2;
    private const int CjkSpeed = 15;
    private const int EnglishSpeed = 30;
    private const int RushSpeed = 1000;

    // The line that was typing when the finger came down.
    private int? _typingAtPress;

    public required TalkSide Lead { get; init; }

    public required TalkSide Other { get; init; }

    /// <summary>The line that is being typed, or the next one.</summary>
    public int step { get; protected set; }

    /// <summary>A line is being typed at the usual speed.</summary>
    public bool isWin { get; protected set; }

    public int speedCn { get; private set; } = CjkSpeed;

    public int speedEn { get; private set; } = EnglishSpeed;

    protected static bool IsEnglish => GameManager.IsChinese == GameManager.English;

    protected string TweenId => tweenId;

    /// <summary>Characters a second.</summary>
    protected int Speed => IsEnglish ? speedEn : speedCn;

    protected static string TagOf(string cell) => cell[..TagLength];

    public void OnPointerDown(PointerEvent pointer) => _typingAtPress = isWin ? step : null;

    /// <summary>
    /// Whether a tap on the panel asks for more. One that came down on a line that has since come out whole by itself
    /// doesn't: that was all it asked for, and the next line waits for a tap of its own.
    /// </summary>
    protected bool AsksForMore()
    {
        var typingAtPress = _typingAtPress;
        _typingAtPress = null;
        return !(typingAtPress is { } line && !isWin && step == line + 1);
    }

    /// <summary>Decides what a tap means: hurry the line that is being typed, or make room for the next.</summary>
    protected void TakeTap()
    {
        Tweens.Kill(tweenId);
        if (isWin)
        {
            (speedCn, speedEn, isWin) = (RushSpeed, RushSpeed, false);
            return;
        }

        Lead.Clear();
        Other.Clear();
        (speedCn, speedEn, isWin) = (CjkSpeed, EnglishSpeed, true);
    }

    protected void ShowSide(TalkSide side, int portrait)
    {
        (side == Lead ? Other : Lead).Node.SetActive(false);
        side.Show(portrait);
    }

    /// <param name="cell">The line, with its tag.</param>
    /// <param name="speaker">The heroine, or the number of a portrait on the other side, from 1.</param>
    /// <param name="leadPortrait">Who stands on the heroine's side, if that is where the line goes.</param>
    protected void Say(string cell, int speaker, int leadPortrait = 0)
    {
        var side = speaker == Heroine ? Lead : Other;
        ShowSide(side, speaker == Heroine ? leadPortrait : speaker - 1);
        side.Text.TypeText(cell[(TagLength + 1)..].TrimEnd(), Speed).BySpeed().Linear().Id(tweenId).Then(() =>
        {
            step++;
            (speedCn, speedEn, isWin) = (CjkSpeed, EnglishSpeed, false);
            side.Hint.SetActive(true);
        });
    }
}
