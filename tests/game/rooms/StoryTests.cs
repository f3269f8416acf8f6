/*
 * Plays the talks that follow a paid task and checks how taps, typing, speakers and languages
 * behave in them. OpenNextTalk pays the first open task, gets past the skin picker if it comes up,
 * and hands back the talk, whose labels and step the tests then read. Expected lines come from the
 * TalkValueText tables, indexed by row and line, with the first three characters of a cell cut off
 * because the labels do not show them. The last test drives the older TaskTalk box, which it
 * switches on itself.
 */
using Mossbell.Game.TalkText;

namespace Mossbell.Tests;

public sealed class StoryTests
{
    [Fact]
    public void ATapFinishesTheLineAndTheNextMovesOn()
    {
        using var device = new HeadlessHost();
        device.OnTheMap(steps: 3, cans: 1, player =>
        {
            var talk = OpenNextTalk(player);
            player.Wait(0.9);
            // The line must still be typing here, or the next tap would move on instead of
            // finishing it.
            Assert.InRange(talk.cusTalkText.Revealed, 24, 30);

            player.Tap("Story");
            player.Wait(0.9);
            // Row 4 belongs to the task paid after 3 finished steps. Cutting the text at Revealed
            // makes the check fail if the label holds the whole line but shows a part of it.
            Assert.Equal(TalkValueText.enDuiHua[4, 0][3..], talk.cusTalkText.Text[..talk.cusTalkText.Revealed]);
            Assert.True(player.Sees("Story/friend-2") && player.Sees("Story/Next"));

            player.Tap("Story");
            // Long enough for the second line to type itself out, so that the next tap closes the
            // talk rather than finishing the line.
            player.Wait(10);
            Assert.Equal(TalkValueText.enDuiHua[4, 1][3..], talk.lead_TalkText.Text);
            Assert.True(player.Sees("Story/heroine") && !player.Sees("Story/friend-2"));

            player.Tap("Story");
            Assert.False(player.Sees("Story"));
        });
    }

    // A tap belongs to the talk from its first frame: it finishes the line, and the next tap moves on.
    [Fact]
    public void EveryTapCountsFromTheMomentTheTalkOpens()
    {
        using var device = new HeadlessHost();
        device.OnTheMap(steps: 3, cans: 1, player =>
        {
            var talk = OpenNextTalk(player);
            // OpenNextTalk can return right after tapping Done in the picker, before the talk is
            // in view.
            player.WaitUntil(() => player.Sees("Story"));
            player.Tap("Story");
            // Typing brings out 24 to 30 characters in 0.9 seconds, so about 5 in 0.15. A full
            // line this early can come from the tap alone.
            player.Wait(0.15);
            var firstLine = TalkValueText.enDuiHua[4, 0][3..];
            Expect.All(Fact.Of("revealed", firstLine.Length, talk.cusTalkText.Revealed), Fact.Of("step", 1, talk.step));

            player.Tap("Story");
            player.Wait(0.15);
            Expect.All(Fact.Of("next line", TalkValueText.enDuiHua[4, 1][3..], talk.lead_TalkText.Text), Fact.Of("typing", true, talk.isWin));
            player.Tap("Story");
            player.Wait(0.15);
            Expect.All(Fact.Of("next line out", talk.lead_TalkText.Length, talk.lead_TalkText.Revealed), Fact.Of("step", 2, talk.step));
        });
    }

    // A finger that comes down on the last words of a line lifts after they are out: the tap was given during typing.
    [Fact]
    public void ATapThatBeganDuringTypingOnlyFinishesTheLine()
    {
        using var device = new HeadlessHost();
        device.OnTheMap(steps: 3, cans: 1, player =>
        {
            var talk = OpenNextTalk(player);
            player.Wait(1.2);
            // The wait before this matters: a label that is still empty would pass at once, since
            // 0 >= -2.
            player.WaitUntil(() => talk.cusTalkText.Revealed >= talk.cusTalkText.Length - 2);
            // At about 30 characters a second the last two are out well within 0.15 seconds, so
            // the finger goes down during typing and lifts after it.
            player.Hold("Story", 0.15);
            player.Wait(0.5);

            var firstLine = TalkValueText.enDuiHua[4, 0][3..];
            Expect.All(Fact.Of("line", firstLine, talk.cusTalkText.Text), Fact.Of("step", 1, talk.step), Fact.Of("typing", false, talk.isWin));
            player.Tap("Story");
            player.Wait(10);
            Assert.Equal(TalkValueText.enDuiHua[4, 1][3..], talk.lead_TalkText.Text);
        });
    }

    [Theory]
    [InlineData("en", "friend-2")]
    [InlineData("ja", "friend-4")]
    public void OnlyEnglishHasSpeakersOfItsOwn(string language, string portrait)
    {
        using var device = new HeadlessHost(language);
        device.OnTheMap(steps: 22, cans: 2, player =>
        {
            // Two tasks are paid in this test, this one and the one in OpenNextTalk, hence the two
            // cans in the save.
            player.PayTask();
            var talk = OpenNextTalk(player);
            player.SettleUntil(() => talk is { step: 15, isWin: true });

            Assert.True(player.Sees("Story/" + portrait));
        });
    }

    [Theory]
    [InlineData("zh")]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryLineFitsTheBox(string language)
    {
        using var device = new HeadlessHost(language);
        device.OnTheMap(steps: 0, cans: 0, _ =>
        {
            var label = TaskScript.INSTANCE.taskTalk.Get<TaskTalkNew>().lead_TalkText;
            // Keeps the label from shrinking its text below 36 to make a long line fit.
            label.MinFontSize = 36;
            var table = Words.Pick(TalkValueText.cnDuiHua, TalkValueText.enDuiHua, TalkValueText.japDuiHua);
            // Cast walks the two-dimensional table cell by cell. Empty cells must be left out,
            // because cutting three characters from an empty string throws.
            Assert.All(table.Cast<string>().Where(cell => cell != ""), cell =>
            {
                label.Text = cell[3..];
                Assert.False(label.Overflows, cell);
            });
        });
    }

    [Fact]
    public void NoTaskCanBePaidWhileAScenePends()
    {
        using var device = new HeadlessHost();
        device.OnTheMap(steps: 2, cans: 2, player =>
        {
            player.Tap(player.OpenTasks()[0].PayButton);
            player.Wait(1.2);

            Assert.Empty(player.OpenTasks());
            player.WaitUntil(() => player.Sees("Story"));
            // Two steps were finished before and the payment makes three, which is the row of the
            // scene.
            Assert.Equal(3, TaskTalkNew.Row);
        });
    }

    [Fact]
    public void TheOlderBoxHasASecondLineAtStepElevenAndThenOpensTheTasks()
    {
        using var device = new HeadlessHost();
        device.OnTheMap(steps: 32, cans: 0, player =>
        {
            // Single throws unless exactly one such box is found in the scenes.
            var box = Scenes.Roots.SelectMany(root => root.GetAll<TaskTalk>()).Single();
            box.Node.SetActive(true);
            player.Tap(box);
            player.Wait(1.6);
            Assert.Equal(TaskTalk.EndlishDuiHua[11], box.talk_text.Text);

            player.Tap(box);
            player.Wait(1.6);
            Assert.Equal("  Argh! We've got so many work to do!", box.talk_text.Text);

            player.Tap(box);
            Expect.All(Fact.Of("box active", false, box.Node.ActiveSelf), Fact.Of("task active", true, AllUI.INSTANCE.ThisTask.ActiveSelf));
        });
    }

    /// <summary>
    /// Needs at least one open task, as the index throws on an empty list.
    /// </summary>
    private static TaskTalkNew OpenNextTalk(Player player)
    {
        player.Tap(player.OpenTasks()[0].PayButton);
        player.WaitUntil(() => player.Sees("Story") || player.Sees("更换皮肤"));
        if (player.Sees("更换皮肤"))
        {
            player.Wait(0.3);
            player.Tap("更换皮肤/Done");
        }

        return TaskScript.INSTANCE.taskTalk.Get<TaskTalkNew>();
    }
}
