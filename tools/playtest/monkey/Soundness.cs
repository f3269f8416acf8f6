namespace Mossbell.Playtest;

/// <summary>What must hold of a running game, whatever was done to it.</summary>
public static class Soundness
{
    public static void Check()
    {
        // Play may store nothing that the next start would have to repair: no debt, no upgrade above the top, no step past the end.
        if (SaveRepair.Faults().FirstOrDefault() is { } key)
        {
            throw new PlaytestException($"The save holds {key} = {Prefs.GetInt(key)}, which is out of range or of the wrong kind.");
        }

        if (Time.Scale != 1 && !Application.IsCovered)
        {
            throw new PlaytestException($"Time runs at {Time.Scale} with the game in front.");
        }
    }
}
