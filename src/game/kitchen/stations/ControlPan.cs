namespace Mossbell.Game;

/// <summary>A row of pans, ovens or plates. Slot i is entry i of each array that the row has.</summary>
public sealed class ControlPan : Component
{
    public ClockManage[] LstClock { get; init; } = [];

    public required Image[] panImages { get; init; }

    public SceneObject[] locks { get; init; } = [];

    /// <summary>The shields of the no-burn booster.</summary>
    public Image[] nofire { get; init; } = [];

    public OvenStatus[] ovens { get; init; } = [];

    /// <summary>The one body of all the pizza ovens.</summary>
    public Image? pizzaovens { get; init; }

    /// <summary>The slots that the player's upgrades open.</summary>
    public int Capacity { get; private set; }

    private bool IsLocked { get; set; }

    public void SetCapacity(int slots)
    {
        Capacity = slots;
        ShowSlots();
    }

    /// <summary>A locked row shows none of its slots, however many were bought.</summary>
    public void SetLocked(bool locked)
    {
        IsLocked = locked;
        ShowSlots();
    }

    /// <summary>The first slot with nothing on it, or -1.</summary>
    public int FirstFreePan() => Array.FindIndex(LstClock, 0, Math.Min(Capacity, LstClock.Length), clock => !clock.isOpenClock);

    private void ShowSlots()
    {
        for (var i = 0; i < panImages.Length; i++)
        {
            var open = !IsLocked && i < Capacity;
            panImages[i].Node.SetActive(open);
            locks.ElementAtOrDefault(i)?.SetActive(!open);
        }
    }
}
