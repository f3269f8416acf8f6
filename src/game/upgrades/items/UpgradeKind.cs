namespace Mossbell.Game;

/// <summary>What sort of thing an upgrade item is, which decides the values that its panel shows.</summary>
public enum UpgradeKind
{
    DrinkMachine,
    Pan,
    SideMachine,
    Ingredient,
    Plates,
}
