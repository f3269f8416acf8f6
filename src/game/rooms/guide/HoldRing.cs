namespace Mossbell.Game;

/// <summary>A ring that fills while the guide's long press is held, so that the player knows to keep holding.</summary>
public sealed class HoldRing : Component
{
    public required HeldPress Press { get; init; }

    protected override void OnLateUpdate() => Node.Get<Image>().FillAmount = Press.Progress;
}
