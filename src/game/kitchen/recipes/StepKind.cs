namespace Mossbell.Game;

/// <summary>What a tap on a station of a cooking line does.</summary>
public enum StepKind
{
    /// <summary>Puts raw food on the first free pan.</summary>
    Load,

    /// <summary>Moves the cooked food of the tapped pan to a plate.</summary>
    Collect,

    /// <summary>Makes the first of its changes for which there is a plate.</summary>
    Place,

    /// <summary>Changes the first plate that it fits, preferring one whose result a customer waits for.</summary>
    Top,
}
