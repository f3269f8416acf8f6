/*
 * A tap sends a star towards the goal icon and hides the coin. The bonus is credited at once,
 * without waiting for the star to arrive.
 */
namespace Mossbell.Game;

/// <summary>A coin that is picked up by a tap.</summary>
public sealed class CoinsEffect : Component, IPointerDownHandler
{
    private const int LastPayingRule = 15;

    public int bonus { get; init; }

    /// <summary>A template whose first child carries a <see cref="Game.StarEffect"/>.</summary>
    public required SceneObject StarEffect { get; init; }

    public void OnPointerDown(PointerEvent pointer) => DestroyCoins();

    public void ClickCoin(Vec position) => DestroyCoins();

    public void DestroyCoins()
    {
        var star = StarEffect.Clone(Node.Parent!).Scaled(1);
        star.CanvasPosition = Node.CanvasPosition;
        // StarEffect.OnStart uses the target without a null check, so it must be set before the
        // star starts.
        star[0].Get<StarEffect>()._target = TopBar.instance.iconCoins.Node;
        AddCoinTopbar();
        Node.SetActive(false);
        CancelInvoke();
    }

    public void AddCoinTopbar()
    {
        // Under a rule outside 1 to 15 the coin still vanishes, but pays nothing.
        if (GameTestSetting.Type_Level is >= 1 and <= LastPayingRule)
        {
            GameTestSetting.Current_Coins += bonus;
            TopBar.instance.IfAlive()?.updateProgressCoin();
        }
    }
}
