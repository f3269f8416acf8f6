using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

/// <summary>
/// One launch of the campaign. The player renovates whenever the cans allow, plays on in the newest restaurant,
/// goes back for cans that it missed while tasks are left, and at last finishes the older restaurants.
/// </summary>
internal sealed partial class Sitting(Player player, Diary diary)
{
    /// <summary>A level's missed cans are worth another try once the kitchen has had so many levels to improve.</summary>
    private const int ReplayAfterLevels = 6;

    private const int TrialAfterLevel = 10;
    private const int MostTries = 10;
    private const int BoosterEveryLevels = 7;

    /// <summary>Now and then the player does nothing, so that losing is part of every campaign.</summary>
    private const int DozeEveryLevels = 19;

    private bool IsDone => diary.Wins >= diary.WinsWanted || Progress.IsComplete;

    /// <summary>Plays some levels, or up to the opening of a floor.</summary>
    public void Play(int levels)
    {
        player.AfterFrame += new Auditor().Look;
        try
        {
            Arrive();
            for (var played = 0; played < levels && !IsDone && FloorProgress.FloorInWork == diary.Floor; played++)
            {
                PlayNextLevel();
                Renovate();
            }
        }
        catch (PlaytestException error)
        {
            throw new PlaytestException($"With {Progress.Standing}: {error.Message}\nThe screen shows: {string.Join(" | ", player.Texts)}\n{error.StackTrace}");
        }

        (diary.Standing, diary.Floor, diary.IsFinished) = (Progress.Standing, FloorProgress.FloorInWork, IsDone);
        diary.Seconds += Time.RealElapsed;
    }

    private void Arrive()
    {
        player.GoToMap();
        if (diary.Standing is { } left && left != Progress.Standing)
        {
            throw new PlaytestException($"The last sitting ended with {left}.");
        }

        player.Settle();
        if (diary.Standing is not null)
        {
            SpinTheWheel();
            TendTheGarden();
        }
    }

    private void Renovate()
    {
        while (Progress.CanPayForATask)
        {
            if (!player.PayTask())
            {
                throw new PlaytestException("The task panel doesn't offer the task that is due.");
            }
        }
    }

    private void PlayNextLevel()
    {
        if (Progress.LevelsWon(Restaurant.Cake) >= TrialAfterLevel && player.Sees("TrialButton"))
        {
            PlayTrial();
            return;
        }

        var (shop, level) = ChooseLevel();
        var tries = diary.Tries[(shop, level)] = diary.Tries.GetValueOrDefault((shop, level)) + 1;
        diary.Replays += level <= Progress.LevelsWon(shop) ? 1 : 0;
        WaitForStamina();
        OfferLevel(shop, level);
        if (tries > 2 || level % BoosterEveryLevels == 0)
        {
            ChooseBooster(tries > 2 ? Booster.FastCook : Booster.Patience);
        }

        var skill = tries > 1 ? Skill.Expert : level % DozeEveryLevels == 0 ? Skill.Idle : Skill.Steady;
        PlayOffered(shop, skill, retry: level % 2 == 0);
    }

    private (int Shop, int Level) ChooseLevel()
    {
        var fresh = Progress.OpenShops.Select(shop => (shop, level: Progress.LevelsWon(shop) + 1)).Where(next => next.level <= Restaurant.Levels);
        var missed = Progress.OpenShops.Where(_ => Progress.HasTasksLeft).SelectMany(shop => Progress.LevelsWithCansLeft(shop).Select(level => (shop, level)));
        var due = missed.Where(old => diary.Tries[old] <= 2 && old.level + ReplayAfterLevels <= Progress.LevelsWon(old.shop));
        foreach (var choice in due.Concat(fresh).Concat(missed).Where(choice => diary.Tries.GetValueOrDefault(choice) < MostTries))
        {
            return choice;
        }

        throw new PlaytestException($"Dead end: every level that would help has been tried {MostTries} times.");
    }

    private void PlayTrial()
    {
        WaitForStamina();
        player.Tap("TrialButton");
        for (var tries = 0; Num_Levels_Experience <= LevelSetup.TrialCount; tries++)
        {
            if (tries == MostTries)
            {
                throw new PlaytestException($"The trial event wasn't won in {MostTries} levels.");
            }

            WaitForStamina();
            player.Tap($"Trial/Level{Num_Levels_Experience}");
            PlayOffered(Restaurant.Sushi, Skill.Expert, retry: true);
        }

        player.Tap("Trial/Gift");
        player.SettleUntil(() => !player.Sees("Trial"));
    }

    /// <summary>Plays the level whose start window is open and comes back to the map, after a loss with or without a retry.</summary>
    private void PlayOffered(int shop, Skill skill, bool retry)
    {
        player.Tap("LevelStart/Play");
        player.WaitForScene(Restaurant.SceneOf(shop));
        var won = Cook(skill);
        if (!won && retry && LevelScreen.HasStamina)
        {
            var lost = GameLost.intance;
            player.Tap("GameLost/Play");
            player.CloseAdvertsUntil(() => !lost.IsAlive());
            won = Cook(Skill.Expert);
        }

        player.LeaveResult(won);
        player.Settle();
    }

    private bool Cook(Skill skill)
    {
        var won = player.PlayLevel(skill).Won;
        _ = won ? diary.Wins++ : diary.Losses++;
        return won;
    }
}
