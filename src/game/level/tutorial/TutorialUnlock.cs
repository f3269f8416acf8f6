namespace Mossbell.Game;

/// <summary>Pages of explanation, of which one shows at a time.</summary>
public sealed class TutorialUnlock : Component
{
    public static TutorialUnlock? Instance;

    public required SceneObject[] LstTutorial { get; init; }

    public void ActiveTutorial(int number)
    {
        AudioManage.instance.PlayButtonClick();
        for (var page = 0; page < LstTutorial.Length; page++)
        {
            LstTutorial[page].SetActive(page == number);
        }
    }

    protected override void OnEnable() => Instance = this;
}
