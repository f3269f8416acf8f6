namespace Mossbell.Game;

/// <summary>The "Combo ×3" that pops up.</summary>
public sealed class ComboEffect() : ComboPop(1.5f, 0.5f, Ease.OutBack);
