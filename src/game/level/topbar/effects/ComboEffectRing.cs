namespace Mossbell.Game;

/// <summary>The ring that spreads behind a combo's number.</summary>
public sealed class ComboEffectRing() : ComboPop(FullScale, 0.4f, Ease.Linear)
{
    public const float FullScale = 50;

    protected override void OnLateUpdate() => Node.Alpha = 1 - (Node.Scale.X / FullScale);
}
