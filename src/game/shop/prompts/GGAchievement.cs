namespace Mossbell.Game;

/// <summary>The achievements button. There is no achievements service behind it.</summary>
public sealed class GGAchievement : Component
{
    public void onClickGGPlayAchievement()
    {
        AudioManage.instance.PlayButtonClick();
        UIMapHandle.Instance.IfAlive()?.OnInitUINoInternet();
    }
}
