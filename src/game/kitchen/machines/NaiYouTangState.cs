/*
 * Sets how many places PortionTray leaves unlocked, and pops portions with PlayEffect instead of
 * OnPlayEffectItem.
 */
namespace Mossbell.Game;

/// <summary>The tray of cream soup.</summary>
public sealed class NaiYouTangState : PortionTray
{
    protected override int Capacity => GameTestSetting.Machine_TangGuo_Up;

    protected override void Pop(UIEffectItem effect) => effect.PlayEffect();
}
