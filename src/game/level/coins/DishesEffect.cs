namespace Mossbell.Game;

/// <summary>The dish icon that flies from a served slot to the goal icon.</summary>
public sealed class DishesEffect : Component
{
    public void OnComplete()
    {
        TopBar.instance.iconCoins.Node.Bump();
        Node.Destroy();
    }

    protected override void OnEnable() => Node.MoveOnCanvasTo(TopBar.instance.iconCoins.Node.CanvasPosition, 0.5f).Then(OnComplete);
}
