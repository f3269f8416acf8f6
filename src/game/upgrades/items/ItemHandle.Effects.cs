/*
 * Animates a row being unlocked, appearing and being upgraded; playUnbox adds half a second before
 * playUnlock, so the lock vanishes after 1.3 seconds.
 */
namespace Mossbell.Game;

// The row's flourishes.
public sealed partial class ItemHandle
{
    public Vec _itemScale { get; init; } = Vec.One;

    public IEnumerator<Wait> playUnbox()
    {
        yield return Wait.Seconds(0.5f);
        StartRoutine(playUnlock());
    }

    public IEnumerator<Wait> playUnlock()
    {
        yield return Wait.Seconds(0.8f);
        ObjLockItem.SetActive(false);
        objUnlockItem.ScaleTo(_itemScale * 1.15f, 0.3f).Then(() => objUnlockItem.ScaleTo(_itemScale, 0.1f));
    }

    public void OnPlayEffect() => InfoUpgrade.PopIn(imgItem.Node);

    /// <summary>
    /// Stretches the picture sideways, then hops and wobbles together, ending at height 74 and
    /// scale 1 whatever it had before.
    /// </summary>
    public void OnPlayEffectUpgrade()
    {
        var picture = imgItem.Node;
        picture.ScaleTo((1.2f, 1, 1), 0.1f).Then(() =>
        {
            picture.Sequence(() => picture.MoveYTo(80, 0.1f), () => picture.MoveYTo(74, 0.1f));
            picture.Sequence(() => picture.ScaleTo((1, 1.2f, 0), 0.1f), () => picture.ScaleTo((1.2f, 1, 1), 0.1f), () => picture.ScaleTo(1, 0.1f));
        });
    }
}
