namespace Mossbell.Game;

/// <summary>Flies along one of the scene's paths, and is gone.</summary>
public sealed class FoodEffect : Component
{
    public float time { get; set; }

    public string pathName { get; set; } = "";

    public void DestroyObj() => Node.Destroy();

    protected override void OnStart()
    {
        if (pathName != "")
        {
            Node.MoveAlong(pathName, time).Then(DestroyObj);
        }
    }
}
