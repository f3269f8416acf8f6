/*
 * Types one line for the current room step whenever the box is shown, and then waits for a press.
 * The end of typing sets isHide, and OnUpdate ignores presses until then. A press brings the
 * second line if one is due; otherwise it closes the box and opens the task panel, unless the room
 * tasks are finished.
 */
using System.Text.Json;

namespace Mossbell.Game;

/// <summary>The older talk box: one line for each room step, and then the task panel.</summary>
public sealed class TaskTalk : Component
{
    private const float TypingSeconds = 1.5f;
    private const int StepWithSecondLine = 11;

    public static string[] DuiHua => field ??= Read("zh");

    public static string[] EndlishDuiHua => field ??= Read("en");

    public static string[] japDuiHua => field ??= Read("ja");

    public required Label talk_text { get; init; }

    /// <summary>The line is complete, so a press moves on.</summary>
    public bool isHide { get; private set; }

    /// <summary>A second line is due.</summary>
    public bool special { get; private set; }

    protected override void OnEnable()
    {
        var lines = Words.Pick(DuiHua, EndlishDuiHua, japDuiHua);
        var step = GameManager.Main.current_tasknum;
        // Steps past the last line repeat it: with 12 lines, step 14 shows index 11. The second
        // line depends on the unclamped step.
        Type(lines[Math.Min(step, lines.Length - 1)]).Then(() => special = step == StepWithSecondLine);
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed || !isHide)
        {
            return;
        }

        // Cleared before anything else, so presses are ignored while a second line types and when
        // the box is next shown.
        isHide = false;
        if (special)
        {
            special = false;
            Type(Words.Of("TaskTalk.SecondLine").Text);
            return;
        }

        AudioManage.instance.PlayButtonClick();
        Node.SetActive(false);
        if (!TaskSeries.Rooms.IsFinished)
        {
            TaskScript.INSTANCE.Node.SetActive(true);
        }
    }

    private static string[] Read(string language) => JsonSerializer.Deserialize<string[]>(ContentLibrary.ReadText($"story/older-{language}.json"))!;

    private Tween Type(string line)
    {
        talk_text.Text = "";
        return talk_text.TypeText(line, TypingSeconds).Then(() => isHide = true);
    }
}
