namespace Mossbell.Engine;

/// <summary>The parts of a frame, as a profiler sees them.</summary>
public enum FramePhase
{
    /// <summary>Sound, the save, and what the host does between frames.</summary>
    Other,

    /// <summary>Input, updates, timers, routines, tweens, late updates and destruction.</summary>
    Update,

    /// <summary>A slice of the next scene's builder.</summary>
    Build,

    /// <summary>Destroying the old scene's objects.</summary>
    FreeScene,

    /// <summary>Creating and enabling the new scene's components.</summary>
    Create,

    /// <summary>Components' first starts.</summary>
    Start,

    DrawList,

    /// <summary>Sending pages to the GPU.</summary>
    Upload,

    /// <summary>Freeing pages on the GPU.</summary>
    FreePages,

    /// <summary>Handing the quads to the GPU.</summary>
    Present,

    /// <summary>Showing the frame: the driver draws what it was handed, and the window waits for its turn.</summary>
    Swap,
}

/// <summary>Told where a frame's time goes, for a benchmark. Nothing is told while no probe is set.</summary>
public interface IFrameProbe
{
    /// <summary>Time from now on goes to <paramref name="phase"/>. Returns the phase that it went to before.</summary>
    FramePhase Enter(FramePhase phase);

    /// <summary>A component's first start has taken <paramref name="time"/>.</summary>
    void Started(Component component, TimeSpan time);
}
