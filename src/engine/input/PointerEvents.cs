/*
 * Passes pointer events to the callbacks entered for their kind, in the order they were added. As
 * it implements all three handler interfaces, a running one ends the search for a down, up or
 * click handler at its object, even when the table has no entry for that kind.
 */
namespace Mossbell.Engine;

/// <summary>A table of callbacks for the pointer events of its object.</summary>
public sealed class PointerEvents : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<(PointerEventKind Kind, Action<PointerEvent> Callback)> Entries { get; } = [];

    public PointerEvents On(PointerEventKind kind, Action<PointerEvent> callback)
    {
        Entries.Add((kind, callback));
        return this;
    }

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventKind.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventKind.Up, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventKind.Click, pointer);

    /// <summary>
    /// FindAll copies the matches first, so a callback may add or remove entries.
    /// </summary>
    private void Raise(PointerEventKind kind, PointerEvent pointer) =>
        Entries.FindAll(entry => entry.Kind == kind).ForEach(entry => entry.Callback(pointer));
}
