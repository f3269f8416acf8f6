namespace Mossbell.Game;

/// <summary>The squash and stretch of kitchen items and dishes. An item that is hidden halfway comes back at its resting scale.</summary>
public sealed class UIEffectItem : Component
{
    private Vec _localScale = Vec.One;

    public void OnPlayEffectItem() => Node.SquashAndStretch(Vec.One);

    public void OnPlayEffect() => PlayWithHop(9, 4);

    public void OnPlayEffect1() => PlayWithHop(5, 0);

    public void PlayEffect() => PlayWithHop(Node.Y + 5, Node.Y);

    public void PlayEffectNew(float initScale) => Node.SquashAndStretch(Vec.All(initScale), initScale);

    public void OnPlayEffectUpgrade() => Node.SquashAndStretch(_localScale);

    protected override void OnEnable() => _localScale = Node.Scale;

    protected override void OnDisable() => Node.Scale = _localScale;

    private void PlayWithHop(float peak, float landing)
    {
        OnPlayEffectItem();
        Node.Hop(peak, landing);
    }
}
