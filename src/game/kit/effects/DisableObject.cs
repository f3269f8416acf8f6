namespace Mossbell.Game;

/// <summary>Hides its object a while after it is shown.</summary>
public sealed class DisableObject : Component
{
    public float Time { get; init; }

    public void DisableObj() => Node.SetActive(false);

    protected override void OnEnable() => Invoke(DisableObj, Time);
}
