namespace Mossbell.Game;

/// <summary>Hides an effect once it has played.</summary>
public sealed class StopEffect : Component
{
    public void HideEffect() => Node.SetActive(false);

    protected override void OnEnable() => Invoke(HideEffect, 1.1f);
}
