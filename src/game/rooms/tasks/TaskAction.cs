namespace Mossbell.Game;

/// <summary>The kinds of thing that a paid task does.</summary>
public enum TaskAction
{
    Install,
    Tidy,
    Bathe,
    Adopt,
    OpenFloor,
}
