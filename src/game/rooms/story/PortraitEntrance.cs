namespace Mossbell.Game;

/// <summary>A speaker bobs up from behind the dialogue box when their turn comes.</summary>
public sealed class PortraitEntrance : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.3f).From((0.94f, 0.86f, 1)).Ease(Ease.OutBack);
    }
}
