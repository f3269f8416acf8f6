/*
 * Starts its endless pulse anew at each showing and kills the earlier tween first, so that no two
 * pulses drive the same scale at once.
 */
namespace Mossbell.Game;

/// <summary>A button's slight pulse, on unscaled time.</summary>
public sealed class ZoomBtn : Component
{
    private Tween? tween;

    public void playBtn()
    {
        KillZoom();
        tween = Node.ScaleThrough(0.5f, (1.05f, 1.05f, 1), Vec.One).Unscaled().Loop();
    }

    public void KillZoom() => tween?.Kill();

    protected override void OnEnable() => playBtn();

    protected override void OnDestroy() => KillZoom();
}
