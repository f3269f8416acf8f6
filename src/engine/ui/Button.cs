namespace Mossbell.Engine;

/// <summary>Makes its object's rectangle clickable. While disabled or not interactable it still stops taps.</summary>
public sealed class Button : Component, IPointerClickHandler
{
    /// <summary>Bind with <see cref="OnClick"/>. Setting it replaces every binding, for a button whose job changes; null unbinds them.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Binds a click. The bindings run in the order in which they were made.</summary>
    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
