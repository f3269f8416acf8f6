namespace Mossbell.Game;

/// <summary>The multiplier's needle, which reports the name of each zone that it enters.</summary>
public sealed class ArrowTrigger : Component
{
    public Action<string>? action { get; set; }

    protected override void OnCreate() => Node.Get<TriggerArea>().Entered = zone => action?.Invoke(zone.Name);
}
