namespace Mossbell.Playtest;

/// <summary>What must hold of a running game, whatever was done to it.</summary>
public sealed class Soundness
{
    /// <summary>A level is held for a few seconds before the popup that says why.</summary>
    private const double LongestHold = 20;

    private double? _heldSince;

    public void Check()
    {
        CheckSave();
        CheckTime();
    }

    private static void CheckSave()
    {
        // Play may store nothing that the next start would have to repair: no debt, no upgrade above the top, no step past the end.
        if (SaveRepair.Faults().FirstOrDefault() is { } key)
        {
            throw new PlaytestException($"The save holds {key} = {Prefs.GetInt(key)}, which is out of range or of the wrong kind.");
        }

        // A floor opens as its last payment begins, so the floor in work may be one ahead of the steps, but only at that step.
        var steps = GameManager.Main.currentCake_tasknum + GameManager.Main.current_tasknum;
        var intoFloor = steps - Enumerable.Range(0, FloorProgress.FloorInWork).Sum(FloorProgress.Maximum);
        if (!OlderSave.IsPresent && (intoFloor < -1 || intoFloor > FloorProgress.Maximum(FloorProgress.FloorInWork)))
        {
            throw new PlaytestException($"Floor {FloorProgress.FloorInWork} is in work after {steps} steps.");
        }
    }

    private void CheckTime()
    {
        // A popup of the level, an advert or the store's question over them tells the player why.
        var isHeld = UIGamePlayHandle.Instance.IsAlive() && GameTestSetting.isOnPause && !TutorialHC.IsPresent
            && Input.HitTest(default)?.Path.Split('/').Intersect(["Results", "Advert", "Store"]).Any() != true;
        _heldSince = isHeld ? _heldSince ?? Time.RealElapsed : null;
        if (Time.RealElapsed - _heldSince > LongestHold)
        {
            throw new PlaytestException("The level stands still, and no popup says why.");
        }

        if (Time.Scale != 1 && !Application.IsCovered)
        {
            throw new PlaytestException($"Time runs at {Time.Scale} with the game in front.");
        }
    }
}
