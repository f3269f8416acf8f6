namespace Mossbell.Game;

/// <summary>A long press that runs any action.</summary>
public sealed class Long_An() : HeldPress(0.9f)
{
    public Action? action { get; set; }

    protected override void Fire() => action?.Invoke();
}
