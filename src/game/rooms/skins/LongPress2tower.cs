namespace Mossbell.Game;

/// <summary>The long press of the items on floor 2.</summary>
public sealed class LongPress2tower : LongPress
{
    public LongPress2tower() => istower = 2;
}
