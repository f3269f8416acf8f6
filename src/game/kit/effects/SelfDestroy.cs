namespace Mossbell.Game;

/// <summary>Removes or hides its object a while after it is shown, and may then show another.</summary>
public sealed class SelfDestroy : Component
{
    public float time { get; init; }

    /// <summary>Hides the object instead of destroying it.</summary>
    public bool CheckDestroy { get; init; }

    public bool loadingOut { get; init; }

    public SceneObject? _uiGoal { get; set; }

    protected override void OnEnable() => StartRoutine(GameManager.Delay(time, Vanish));

    private void Vanish()
    {
        if (CheckDestroy)
        {
            Node.SetActive(false);
        }
        else
        {
            Node.Destroy();
        }

        if (loadingOut)
        {
            _uiGoal.IfAlive()?.SetActive(true);
        }
    }
}
