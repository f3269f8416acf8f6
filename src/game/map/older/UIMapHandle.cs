namespace Mossbell.Game;

/// <summary>Marks the older, sideways map. Others test for its instance; its four entry points lead nowhere any more.</summary>
public sealed class UIMapHandle : Component
{
    public static UIMapHandle? Instance { get; private set; }

    public void OnShowShop(TAB_IAP tabIAP) { }

    public void OnShowGiftCode() { }

    public void OnInitUINoInternet() { }

    public void CheckTimeWatchAds() { }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Node.Destroy();
        }
        else
        {
            Instance = this;
        }
    }
}
