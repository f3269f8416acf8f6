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

    /// <summary>The system no longer lets the game write in its data folder; writes are being tried again.</summary>
    Denied,

    /// <summary>As <see cref="UnsavedAtClose"/>, while another program holds the save.</summary>
    UnsavedWhileHeld,

    /// <summary>As <see cref="UnsavedAtClose"/>, while the system lets the game write nothing in its data folder.</summary>
    UnsavedWhileDenied,

    /// <summary>Another file took the save's place while the game ran; it is kept, under the name that the notice gives, and the game's own save goes on.</summary>
    Replaced,

    /// <summary>A journal beside the save undid a change that it held; the save as it was found is kept, under the name that the notice gives.</summary>
    JournalUndone,
}
