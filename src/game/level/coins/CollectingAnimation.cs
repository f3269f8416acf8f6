/*
 * CoinEmitter.PopItems calls Initialize, fills in the path, target, time and Coins, and only then
 * calls PlayAnim, which reads the path and time. On landing, scaleTopbar books the tip and
 * destroys the coin.
 */
namespace Mossbell.Game;

/// <summary>One coin of a burst. The first one carries the tip to the level's tip total.</summary>
public sealed class CollectingAnimation : Component
{
    public string path = "";
    public SceneObject? _target;
    public float _time;
    public int Coins;
    public bool _animationRunning;

    public required Image img { get; init; }

    public void Initialize(SceneObject parent, Vec localPosition, Vec localScale)
    {
        img.Enabled = true;
        Node.SetParent(parent);
        (Node.Position, Node.Scale) = (localPosition, localScale);
    }

    public void PlayAnim()
    {
        _animationRunning = true;
        Node.MoveAlong(path, _time).Linear().Then(scaleTopbar);
    }

    public void scaleTopbar()
    {
        var bonusPercent = Math.Max(0, (int)GameTestData.OnGetDeltaTipCombo());
        // Integer division drops fractions: 3 coins at 50 percent give 3 + 150 / 100 = 4. A
        // negative bonus counts as 0.
        GameTestSetting.Coins_Tip += Coins + (Coins * bonusPercent / 100);
        TopBar.instance.IfAlive()?.updateProgressCoin();
        _target.Bump();
        img.Enabled = _animationRunning = false;
        Node.Destroy();
    }
}
