namespace Mossbell.Game;

/// <summary>The four floor sliders: one point for each finished step.</summary>
public static class FloorProgress
{
    public const int Floors = 4;
    public const int TopFloor = Floors - 1;

    internal const string ShownFloorKey = "ShouJi_weilingqu";

    private static readonly (int Maximum, Func<int> Read, Action<int> Write)[] Sliders =
    [
        (TaskScript.Zero_TaskMax, () => Main.Zero_shouji_SliderValue, points => Main.Zero_shouji_SliderValue = points),
        (TaskScript.One_TaskMax, () => Main.One_shouji_SliderValue, points => Main.One_shouji_SliderValue = points),
        (TaskScript.Two_TaskMax, () => Main.Two_shouji_SliderValue, points => Main.Two_shouji_SliderValue = points),
        (TaskScript.Three_TaskMax, () => Main.Three_shouji_SliderValue, points => Main.Three_shouji_SliderValue = points),
    ];

    /// <summary>The floor that was opened last.</summary>
    public static int FloorInWork => Main.Current_Room + 1;

    /// <summary>The floor whose slider the task panel shows, and whose gift is still to come.</summary>
    public static int ShownFloor
    {
        get => Prefs.GetInt(ShownFloorKey);
        set => Prefs.SetInt(ShownFloorKey, value);
    }

    private static GameManager Main => GameManager.Main;

    public static bool IsFloor(int floor) => floor is >= 0 and < Floors;

    public static int Maximum(int floor) => Sliders[floor].Maximum;

    public static int Points(int floor) => Sliders[floor].Read();

    public static void SetPoints(int floor, int points) => Sliders[floor].Write(points);

    public static void AddPoint()
    {
        if (IsFloor(FloorInWork))
        {
            SetPoints(FloorInWork, Points(FloorInWork) + 1);
        }
    }

    /// <summary>The point of a floor's last task is given before its cans are taken, so a payment that was cut short must not earn it again.</summary>
    public static void AddClosingPoint(int floor)
    {
        if (floor == FloorInWork && Points(floor) < Maximum(floor))
        {
            AddPoint();
        }
    }
}
