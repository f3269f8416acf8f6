namespace Mossbell.Playtest;

/// <summary>
/// Marks a static method that takes a <see cref="Photographer"/>, walks a new device through some screens
/// and photographs them. Every picture's name begins with the tour's.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotsAttribute(string tour) : Attribute
{
    public string Tour { get; } = tour;
}
