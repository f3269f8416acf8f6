namespace Mossbell.Game;

/// <summary>A press makes the item wobble twice about its own scale.</summary>
public sealed class UIClickHandle : PressChain
{
    private static readonly Vec Squashed = (1.08f, 0.94f, 1);

    private Vec nowvector3;

    protected override (Vec Scale, float Seconds)[] Steps => [(Squashed, 0.1f), (nowvector3, 0.1f), (Squashed, 0.1f), (nowvector3, 0.1f)];

    protected override void OnStart()
    {
        nowvector3 = Node.Scale;
        base.OnStart();
    }
}
