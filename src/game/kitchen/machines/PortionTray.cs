namespace Mossbell.Game;

/// <summary>Draws the portions that are ready, and a lock on each place that the machine's level doesn't fill.</summary>
public abstract class PortionTray : Component
{
    public required Image[] icons { get; init; }

    public SceneObject[] locks { get; init; } = [];

    protected abstract int Capacity { get; }

    protected virtual Sprite? Portion => ManageSprite.SprPotato;

    public void Show(int num)
    {
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i].Node.SetActive(i < num);
            if (i < num)
            {
                icons[i].Wear(Portion);
                Pop(icons[i].Node.Get<UIEffectItem>());
            }
        }
    }

    protected virtual void Pop(UIEffectItem effect) => effect.OnPlayEffectItem();

    protected override void OnStart()
    {
        Show(0);
        for (var i = 0; i < locks.Length; i++)
        {
            locks[i].SetActive(i >= Capacity);
        }
    }
}
