/*
 * Hides the icon and the button on creation, then runs a routine that raises the label's Revealed
 * by one every 0.015 seconds until it reaches Length.
 */
namespace Mossbell.Game;

/// <summary>Types out the text that its label was built with.</summary>
public sealed class TextEffect : Component
{
    public SceneObject? icon { get; init; }

    public SceneObject? btnOK { get; init; }

    public IEnumerator<Wait> PlayText()
    {
        var txt = Node.Get<Label>();
        // Counts from 1, so the first step shows at once and an empty label ends the routine
        // without a wait.
        for (var typed = 1; typed <= txt.Length; typed++)
        {
            txt.Revealed = typed;
            yield return Wait.Seconds(0.015f);
        }
    }

    protected override void OnCreate()
    {
        icon?.SetActive(false);
        btnOK?.SetActive(false);
        StartRoutine(PlayText());
    }
}
