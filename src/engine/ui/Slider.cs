namespace Mossbell.Engine;

/// <summary>A value in a range, shown by a picture's fill.</summary>
public sealed class Slider : Component
{
    public required Image FillImage { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Reads back inside the range, whichever of the two was set first.</summary>
    public float Value
    {
        get => MathF.Max(Min, MathF.Min(field, Max));
        set;
    }

    protected override void OnLateUpdate() => FillImage.FillAmount = (Value - Min) / (Max - Min);
}
