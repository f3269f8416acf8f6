namespace Mossbell.Game;

/// <summary>Marks the popup that tells of a login on another device.</summary>
public sealed class WarningSynData : Component;
