namespace Mossbell.Game;

/// <summary>The way of unwanted food into the recycle bin.</summary>
internal static class BinFlight
{
    private const float Seconds = 0.4f;
    private const float LandingScale = 0.4f;

    private static readonly Vec Opening = (0, 60);

    /// <summary>Hides the food and sends a copy flying. The coins are lost when it lands.</summary>
    public static void Throw(SceneObject food, Action landed)
    {
        var copy = food.Clone(food.Parent!);
        copy.SetParent(GamePlay.Instance.FlyParent, keepPlace: true);
        copy.IgnoresTaps = true;
        food.SetActive(false);
        copy.ScaleTo(LandingScale, Seconds);
        copy.MoveOnCanvasTo(ProductObject.Bin.Node.CanvasPosition + Opening, Seconds).Ease(Ease.InCubic).Then(() =>
        {
            copy.Destroy();
            landed();
            AudioManage.instance.PlaySoundTrash();
            ProductObject.ChargeForWaste();
        });
    }
}
