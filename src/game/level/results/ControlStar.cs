namespace Mossbell.Game;

/// <summary>The win popup's stars, which appear one by one.</summary>
public sealed class ControlStar : Component
{
    public static ControlStar? intance { get; private set; }

    public required SceneObject[] starIcon { get; init; }

    public int numberStar { get; set; }

    /// <summary>The stars shown so far.</summary>
    public int i { get; private set; }

    protected override void OnCreate() => intance = this;

    protected override void OnStart() => InvokeRepeating(ShowNext, 0.25f, 0.55f);

    private void ShowNext()
    {
        if (i < numberStar)
        {
            starIcon[i++].SetActive(true);
        }
    }
}
