namespace Mossbell.Game;

/// <summary>Lets an animation show or hide a dish.</summary>
public sealed class DisableDish : Component
{
    public required SceneObject ObjDish { get; init; }

    public void OnActiveDish(bool active) => ObjDish.SetActive(active);
}
