namespace Mossbell.Game;

/// <summary>Lets taps through the nearly transparent pixels of some pictures.</summary>
public sealed class IrregularityClick : Component
{
    public required Image[] all_Image { get; init; }

    protected override void OnStart() => Array.ForEach(all_Image, image => image.AlphaHitThreshold = 0.1f);
}
