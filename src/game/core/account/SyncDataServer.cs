namespace Mossbell.Game;

/// <summary>Stores the flags that ask for a cloud sync.</summary>
public sealed class SyncDataServer : Singleton<SyncDataServer>
{
    public void SetNeedCheckDataSync(int isNeed) => Prefs.SetInt("NEED_CHECK_DATA_SYNC", isNeed);

    public void SetNeedDoRequestForceSetupUserInfo(int isNeed) => Prefs.SetInt("NeedDoRequestForceSetupUserInfo", isNeed);
}
