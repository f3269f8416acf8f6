namespace Mossbell.Game;

/// <summary>A button that acts as soon as it is pressed.</summary>
public sealed class AdBtn : Component, IPointerDownHandler
{
    private Action? downAction;

    public void SetAction(Action down) => downAction = down;

    public void OnPointerDown(PointerEvent pointer) => downAction?.Invoke();
}
