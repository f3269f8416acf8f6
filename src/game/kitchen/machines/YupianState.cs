/*
 * Takes PortionTray's unlocked places from the sashimi machine's level, and pops portions with
 * PlayEffect.
 */
namespace Mossbell.Game;

/// <summary>The tray of sashimi.</summary>
public sealed class YupianState : PortionTray
{
    protected override int Capacity => GameTestSetting.Machine_Yupian_Up_Real;

    protected override void Pop(UIEffectItem effect) => effect.PlayEffect();
}
