namespace Mossbell.Game;

/// <summary>Fades its picture in from half when it first shows.</summary>
public sealed class FadeImage : Component
{
    protected override void OnStart() => Node.Get<Image>().FadeTo(1, 0.7f).From(0.5f);
}
