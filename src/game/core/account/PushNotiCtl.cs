namespace Mossbell.Game;

/// <summary>Receives push notifications. The game acts on none.</summary>
public sealed class PushNotiCtl : Component
{
    public static PushNotiCtl? Instance { get; private set; }

    public void CallBack(Notification notification)
    {
    }

    protected override void OnStart()
    {
        Instance = this;
        OutsideServices.Push.SetReceiver(CallBack);
    }
}
