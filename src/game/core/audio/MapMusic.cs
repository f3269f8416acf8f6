namespace Mossbell.Game;

/// <summary>Brings the map's tune back when its scene opens.</summary>
public sealed class MapMusic : Component
{
    protected override void OnStart() => AudioManage.instance.PlayMapMusic();
}
