namespace Mossbell.Game;

/// <summary>A resident cat. It pops to its full size when it appears.</summary>
public sealed class KittyScript : ResidentPet
{
    private const float PopSeconds = 2;

    protected override void OnEnable() => Node.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);

    protected override void Speak() => AudioManage.instance.PlayKittySound(id);
}
