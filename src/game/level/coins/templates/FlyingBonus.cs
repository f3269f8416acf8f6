namespace Mossbell.Game;

/// <summary>Something that flies to an icon and credits coins, as a tip, when it gets there.</summary>
public abstract class FlyingBonus : Component
{
    public SceneObject? _target { get; set; }

    public int Coins { get; set; }

    public void scaleTopbar()
    {
        GameTestSetting.Coins_Tip += Coins;
        GameTestSetting.Current_Coins += Coins;
        TopBar.instance.IfAlive()?.updateProgressCoin();
        _target.Bump();
        Vanish();
    }

    protected abstract void Vanish();
}
