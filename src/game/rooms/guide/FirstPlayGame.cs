namespace Mossbell.Game;

/// <summary>Greets whoever enters the map for the first time: a new player gets the comic, and an older save is converted.</summary>
public sealed class FirstPlayGame : Component
{
    public required SceneObject KaiTouDongHua { get; init; }

    protected override void OnStart()
    {
        if (!GuideProgress.HasMetPets)
        {
            GameTestSetting.OnLogEvent("第一次进入大厅");
        }

        if (OlderSave.IsPresent)
        {
            OlderSave.Convert();
        }
        else if (!GuideProgress.HasMetPets)
        {
            KaiTouDongHua.SetActive(true);
            GameTestSetting.OnLogEvent("漫画开始");
        }
    }
}
