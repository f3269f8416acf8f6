namespace Mossbell.Engine;

/// <summary>Makes its object's rectangle clickable. While disabled or not interactable it still stops taps.</summary>
public sealed class Button : Component, IPointerClickHandler
{
    /// <summary>Add to it with +=; set it to null to unbind everything.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
