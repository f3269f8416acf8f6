namespace Mossbell.Game;

/// <summary>Something that grows out of nothing when a combo goes on, and is gone again.</summary>
public abstract class ComboPop(float scale, float seconds, Ease ease) : Component
{
    public void Pop()
    {
        Node.SetActive(true);
        Node.KillTweens();
        Node.ScaleTo(scale, seconds).From(0).Ease(ease).Then(() => Node.Scale = Vec.Zero);
    }

    protected override void OnCreate() => Node.SetActive(false);
}
