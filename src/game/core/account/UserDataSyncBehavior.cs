namespace Mossbell.Game;

/// <summary>Where the cloud sync would run. It is not in service: nothing is sent, and no callback is ever called.</summary>
public sealed class UserDataSyncBehavior : Singleton<UserDataSyncBehavior>
{
    public void StartSync() { }

    public void StopSync() { }

    public void DoLoginByDeviceId(Action<RequestResult> callback) { }

    public void DoLoginByDeviceIdNoCallBack() { }

    public void DoLoginByCloudUserName(Action<RequestResult> callback) { }

    public void DoLoginByCloudUserNameNoCallback() { }
}
