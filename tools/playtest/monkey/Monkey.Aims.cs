/*
 * Gives the monkey its longer, deliberate actions: playing a level well, letting one run untended,
 * and following a path of buttons from the map. Each first checks that the game is in a fitting
 * state and otherwise returns without a journal line, so the main loop just goes on to its next
 * action.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

// Moments of purpose. Random taps alone would stay in the shop, and never see a level won or lost.
public sealed partial class Monkey
{
    /// <summary>
    /// One row is picked with equal odds, so a repeated row is twice as likely. The empty row only
    /// closes everything.
    /// </summary>
    private static readonly string[][] Errands =
    [
        ["Buttons/Play", "LevelStart/Play"], ["Buttons/Play", "LevelStart/Play"], ["Buttons/Levels"], ["TrialButton", "Trial/Level1", "LevelStart/Play"],
        ["Buttons/Tasks", "Entries/Pay"], ["Buttons/Tasks", "Entries/Pay"], ["Buttons/Garden"], [],
    ];

    private static bool IsCooking => UIGamePlayHandle.Instance.IsAlive() && isStartGame && !isOnPause && !isNeedTimer;

    private void Cook()
    {
        if (IsCooking)
        {
            journal.Note("cook properly");
            var end = Time.RealElapsed + (random.NextDouble() * 70);
            player.PlayUntil(() => Time.RealElapsed > end || !IsCooking, Skill.Expert);
        }
    }

    private void Neglect()
    {
        if (IsCooking && !TutorialHC.IsPresent)
        {
            journal.Note("neglect the customers");
            var end = Time.RealElapsed + (random.NextDouble() * 120);
            player.WaitUntil(() => Time.RealElapsed > end || !IsCooking, double.MaxValue);
        }
    }

    private void RunAnErrand()
    {
        if (!MossbellGame.IsOnMap || !GuideProgress.IsFinished)
        {
            return;
        }

        journal.Note("close everything");
        player.ReachTheMap(quietSeconds: 0.5);
        foreach (var path in Pick(Errands))
        {
            // A button out of reach is skipped, and the rest of the path is still tried.
            if (player.FirstInReach(path) is { } point)
            {
                Tap("tap on purpose", point);
                player.Wait(0.8);
            }
        }
    }
}
