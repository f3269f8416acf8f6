namespace Mossbell.Game;

/// <summary>One slot of an order bubble, which is ticked when its dish is served.</summary>
public sealed class CustomDish : Component
{
    /// <summary>The tick, with its figure on it or below it.</summary>
    public required SceneObject duihao { get; init; }

    public void DuihaoPlay()
    {
        duihao.SetActive(true);
        duihao.GetAll<Skeleton>().First().Play("newAnimation", plays: 1);
    }

    public void DuihaoDisplay() => duihao.SetActive(false);

    protected override void OnStart() => DuihaoDisplay();
}
