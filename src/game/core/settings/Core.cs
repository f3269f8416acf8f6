namespace Mossbell.Game;

/// <summary>An older test of the term tables' language.</summary>
public sealed class Core : Component
{
    public static bool Chinese() => Terms.CurrentLanguage == "CHINESE";
}
