namespace Mossbell.Game;

/// <summary>Breathes by the usual amount.</summary>
public sealed class YoyoScale : Breathe;
