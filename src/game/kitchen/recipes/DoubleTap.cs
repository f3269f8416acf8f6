namespace Mossbell.Game;

/// <summary>Tells whether a tap came quickly after the one before.</summary>
internal sealed class DoubleTap
{
    private const float clickDelay = 0.5f;

    private double _clickTime;

    /// <summary>Notes a tap, and says whether it makes a double tap.</summary>
    public bool Tap()
    {
        if (_clickTime > 0 && Time.Elapsed - _clickTime < clickDelay)
        {
            return true;
        }

        _clickTime = Time.Elapsed;
        return false;
    }
}
