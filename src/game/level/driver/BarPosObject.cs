namespace Mossbell.Game;

/// <summary>A seat at the bar.</summary>
public sealed class BarPosObject
{
    public bool islock;
    public Vec pos;

    public void SetBarPosObject(bool islock, Vec pos) => (this.islock, this.pos) = (islock, pos);
}
