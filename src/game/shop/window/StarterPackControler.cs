namespace Mossbell.Game;

/// <summary>Closes a starter-pack window for good.</summary>
public sealed class StarterPackControler : Component
{
    public void closeStarterPack() => Node.ScaleTo(0, 0.2f).Ease(Ease.InBack).Unscaled().Then(Node.Destroy);
}
