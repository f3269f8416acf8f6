/*
 * Shows an oven door open or closed with two pictures; each SetOpen call hides one and shows the
 * other.
 */
namespace Mossbell.Game;

/// <summary>The door of a cake oven.</summary>
public sealed class OvenStatus : Component
{
    public required Image doorsOpen { get; init; }

    public required Image doorsClose { get; init; }

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    private void SetOpen(bool open)
    {
        doorsClose.Node.SetActive(!open);
        doorsOpen.Node.SetActive(open);
    }
}
