namespace Mossbell.Game;

/// <summary>A cup under the bubble-tea machine, shown while it fills. It keeps its own time, also through the pause.</summary>
public sealed class BubbleTeaCup : Component
{
    public required Image tea { get; init; }

    public required SceneObject flow { get; init; }

    public bool IsFilling => Node.ActiveSelf;

    public void Work(float time)
    {
        if (IsFilling)
        {
            return;
        }

        Node.SetActive(true);
        flow.SetActive(true);
        tea.FillTo(1, time).From(0).Linear();
        StartRoutine(GameManager.Delay(time, MoveToTray));
    }

    private void MoveToTray()
    {
        Node.SetActive(false);
        var tray = GamePlay.Instance.ListProductObj[StationSlot.SideTray];
        tray.numFried++;
        tray.ShowJuice();
    }
}
