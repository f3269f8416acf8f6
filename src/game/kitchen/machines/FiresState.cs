namespace Mossbell.Game;

/// <summary>The tray of fries.</summary>
public sealed class FiresState : PortionTray
{
    protected override int Capacity => GameTestSetting.Machine_Fried_Up_Real;
}
