namespace Mossbell.Playtest;

/// <summary>Looks over the player's shoulder: the save must be sound, and all that is on the screen must be drawn and fit its box.</summary>
internal sealed class Auditor
{
    private const int FramesBetweenLooksOnTheMap = 20;
    private const int FramesBetweenLooksInALevel = 120;

    private readonly Soundness _soundness = new();
    private readonly DrawList _frame = new();

    public void Look()
    {
        if (Time.Frame % (Scenes.ActiveIndex == GameTestConstan.id_map ? FramesBetweenLooksOnTheMap : FramesBetweenLooksInALevel) != 0)
        {
            return;
        }

        _soundness.Check();

        // Only drawing finds a missing glyph.
        Application.Draw(_frame);
        if (Scenes.FindAll<Label>().FirstOrDefault(label => Player.IsShowing(label.Node) && label.Overflows) is { } clipped)
        {
            throw new PlaytestException($"\"{clipped.Text}\" doesn't fit {clipped.Node.Path}.");
        }
    }
}
