namespace Mossbell.Game;

/// <summary>Fades its picture out when it is shown.</summary>
public sealed class FadeDown : Component
{
    protected override void OnEnable() => Node.Get<Image>().FadeTo(0, 1.2f);
}
