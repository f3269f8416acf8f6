namespace Mossbell.Playtest;

/// <summary>What the campaign's player remembers from one sitting to the next.</summary>
internal sealed class Diary
{
    /// <summary>Ends the campaign early.</summary>
    public int? WinsWanted { get; init; }

    public bool IsFinished { get; set; }

    /// <summary>The progress at the end of the last sitting, which the next one must find again.</summary>
    public string? Standing { get; set; }

    public int Floor { get; set; }

    /// <summary>How often each level has been played.</summary>
    public Dictionary<(int Shop, int Level), int> Tries { get; } = [];

    public int Sittings { get; set; }

    public int Wins { get; set; }

    public int Losses { get; set; }

    public int Replays { get; set; }

    public int Upgrades { get; set; }

    public int Boosters { get; set; }

    public int StaminaWaits { get; set; }

    public double Seconds { get; set; }

    public override string ToString() =>
        $"{Standing} after {Wins} wins, {Losses} losses, {Replays} replays for cans, {Upgrades} upgrades, {Boosters} boosters "
        + $"and {StaminaWaits} waits for stamina, in {Sittings} sittings and {Seconds / 3600:0.0} hours of play.";
}
