namespace Mossbell.Game;

/// <summary>Where a customer is heading.</summary>
public enum Target
{
    TAKEACHAIR,

    /// <summary>Walking to its seat, or sitting there.</summary>
    GOTOBAR,
    PAYMENT,

    /// <summary>Walking out, served or not.</summary>
    DONTSERVE,
    COMPLETE,

    /// <summary>At the door, without a seat yet.</summary>
    START,
}
