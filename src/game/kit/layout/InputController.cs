namespace Mossbell.Game;

/// <summary>Remembers where its object was last pressed.</summary>
public sealed class InputController : Component, IPointerDownHandler
{
    public required SceneObject Root { get; init; }

    /// <summary>In the coordinates of <see cref="Root"/>.</summary>
    public Vec LocalCusor { get; private set; }

    public void GetPositionTouchLocal(PointerEvent pointer) => LocalCusor = Root.FromCanvas(pointer.Position);

    public void OnPointerDown(PointerEvent pointer) => GetPositionTouchLocal(pointer);
}
