namespace Mossbell.Game;

/// <summary>A squash with a high, quick hop, and the pop of a dish that has been served.</summary>
public sealed class HandEffect : Component
{
    private float localY;

    public void OnPlayEffect()
    {
        if (GameTestSetting.IDRestaurant != Restaurant.Cake)
        {
            Node.SquashAndStretch(Vec.One);
            Node.Hop(localY + 20, localY, 0.05f);
        }
    }

    public void OnPlayEffectFood() => Node.ScaleThrough((Vec.All(1.1f), 0.05f), (Vec.One, 0.1f));

    protected override void OnEnable() => localY = Node.Y;
}
