/*
 * Supplies PortionTray with the juice machine's level as capacity and a full cup as portion.
 */
namespace Mossbell.Game;

/// <summary>The tray of bubble tea.</summary>
public sealed class JuiceState : PortionTray
{
    protected override int Capacity => GameTestSetting.Machine_Juice_Up;

    protected override Sprite? Portion => ManageSprite.LstSprCoffee[ManageSprite.FullCup];
}
