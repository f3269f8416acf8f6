namespace Mossbell.Game;

/// <summary>Keeps its object only in the developers' test mode.</summary>
public sealed class TestModel : Component
{
    protected override void OnStart() => Node.SetActive(GameTestSetting.testModel);
}
