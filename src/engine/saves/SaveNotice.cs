namespace Mossbell.Engine;

/// <summary>Trouble with the save that the player should hear of.</summary>
public enum SaveNotice
{
    /// <summary>The save was damaged; the last good copy took its place.</summary>
    Restored,

    /// <summary>The save was gone; the last good copy took its place.</summary>
    Missing,

    /// <summary>The save was made by a newer version of the game; a copy of it is kept.</summary>
    Newer,

    /// <summary>The save was damaged and there was no good copy.</summary>
    Lost,

    /// <summary>The disk refuses writes; they are being tried again.</summary>
    WriteFailed,

    /// <summary>The game is closing while the disk refuses the latest changes, which closing would lose.</summary>
    UnsavedAtClose,

    /// <summary>Another program holds the save, so writes wait; they are being tried again.</summary>
    Held,
}
