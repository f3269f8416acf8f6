namespace Mossbell.Game;

/// <summary>Names the bar beside its icon while it holds only one, which would leave half the bar bare.</summary>
public sealed class LoneAppCaption : Component
{
    public required SceneObject Icons { get; init; }

    public required SceneObject Caption { get; init; }

    protected override void OnLateUpdate() => Caption.SetActive(Icons.Children.Count(icon => icon.IsAlive()) < 2);
}
