namespace Mossbell.Game;

/// <summary>Pages of explanation, of which one shows at a time.</summary>
public sealed class TutorialUnlock : Component
{
    public static TutorialUnlock? Instance;

    public required SceneObject[] LstTutorial { get; init; }

    public void ActiveTutorial(int number)
    {
        AudioManage.instance.PlayButtonClick();
        LstTutorial.ShowOnly(number);
    }

    protected override void OnEnable() => Instance = this;
}
