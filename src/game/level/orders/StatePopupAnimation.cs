/*
 * Fades an order bubble in whenever it is enabled and bounces it to a resting scale that depends
 * on the screen: TabletScale where isSceneIPAD is set, 1 elsewhere.
 */
namespace Mossbell.Game;

/// <summary>The order bubble's bounce.</summary>
public sealed class StatePopupAnimation : Component
{
    public const float TabletScale = 0.9f;

    public void OnPlayEffect() => Node.SquashAndStretch(Vec.One);

    public void BubbleEffect()
    {
        if (GameTestSetting.isSceneIPAD)
        {
            Node.Wobble((1, 0.85f, 1), (0.9f, 1, 0), Vec.All(TabletScale));
        }
        else
        {
            Node.Wobble((1.1f, 0.95f, 1), (1, 1.2f, 0), Vec.All(0.8f));
        }
    }

    protected override void OnEnable()
    {
        // Puts the node at its resting scale before the bounce starts, so that a scale left by an
        // interrupted bounce is not carried over.
        Node.Scale = Vec.All(GameTestSetting.isSceneIPAD ? TabletScale : 1);
        Node.FadeTo(1, 0.15f).From(0);

        // Each screen gets the bounce that comes to rest at its own scale.
        if (GameTestSetting.isSceneIPAD)
        {
            BubbleEffect();
        }
        else
        {
            OnPlayEffect();
        }
    }

    protected override void OnStart() => AudioManage.instance.IfAlive()?.PlayShowBubble();
}
