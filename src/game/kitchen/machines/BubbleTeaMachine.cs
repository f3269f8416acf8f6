namespace Mossbell.Game;

/// <summary>The bubble-tea machine of one level. Its cups fill one by one and then move to the tray.</summary>
public sealed class BubbleTeaMachine : Component
{
    public List<BubbleTeaCup> bubbleTeaCups { get; } = [];

    /// <summary>A holder for each cup.</summary>
    public required SceneObject[] cupCon { get; init; }

    /// <summary>Starts idle cups until <paramref name="num"/> are filling, so the tray never gets more than it has room for.</summary>
    public void Work(int num, float time)
    {
        foreach (var cup in bubbleTeaCups)
        {
            num -= cup.IsFilling ? 1 : 0;
        }

        foreach (var cup in bubbleTeaCups)
        {
            if (!cup.IsFilling && num-- > 0)
            {
                cup.Work(time);
            }
        }
    }

    protected override void OnStart() => bubbleTeaCups.AddRange(
        from holder in cupCon.Take(GameTestSetting.Machine_Juice_Up)
        select Templates.Create($"cfood/奶茶杯子{GameTestSetting.Juice_Up}", holder).Hidden().Get<BubbleTeaCup>());
}
