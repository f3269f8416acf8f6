/*
 * Builds the map button that opens the sushi trial and the popup it opens, and connects both to
 * TiYanBtn and TiYanScript. Panel has to run before Button, which takes the finished TiYanScript
 * to open on a click. The popup is a belt with numbered levels and a gift at its end; TiYanScript
 * later locks or opens these and moves the marker among them.
 */
namespace Mossbell.Game;

/// <summary>Builds the trial event's panel and its button on the map.</summary>
public static class TrialEvent
{
    /// <summary>
    /// The distance between places on the belt. Level n stands at (n - 3) * 268, so levels 1 to 4
    /// are at -536, -268, 0 and 268, and the gift takes the fifth place at 536. A fifth level would
    /// lie under the gift.
    /// </summary>
    private const float Pitch = 268;
    private const float BeltY = -190;

    private static readonly Words Name = Words.Of("TrialEvent.Name");

    /// <summary>
    /// The button takes over the slot's position and anchor, so a slot without an anchor throws
    /// here.
    /// </summary>
    public static SceneObject Button(SceneObject slot, TiYanScript panel, out TiYanBtn button) =>
        Ui.Picture("TrialButton", "results/trial/button", slot.Position).Anchored(slot.Anchor!.Value).Pressable().OnClick(panel.Open_TiYan).With(
                Ui.Picture("Plate", "kit/frames/pill", (0, -66), (164, 48)).With(Kit.Text("Countdown", "", default, (146, 40), 28).Its(out Label countdown)),
                Celebration.Sparkles(90, whenShown: false).Its(out Particles sparkles))
            .Add(new TiYanBtn { time_text = countdown, star_circle = sparkles }, out button);

    public static SceneObject Panel(out TiYanScript panel)
    {
        Words invitation = Words.Of("TrialEvent.Invitation");
        var levels = Enumerable.Range(1, LevelSetup.TrialCount).Select(Level).ToArray();
        var popup = Kit.Popup("Trial", (1520, 840), Name, out _, out var close).Hidden();
        // Ten flaps centred on 4.5 run from -621 to 621 in steps of 138.
        var curtain = Ui.Group("Curtain", (0, 340)).With(
            Enumerable.Range(0, 10).Select(flap => Ui.Picture("Flap", "results/trial/curtain", ((flap - 4.5f) * 138, 0))));
        // The marker's place here does not matter, since TiYanScript moves it onto the next level
        // or the gift and sets its position there.
        popup.With(
            curtain,
            Ui.Picture("Lantern", "results/trial/lantern", (-640, 180)),
            Ui.Picture("Lantern", "results/trial/lantern", (640, 180)),
            Kit.Text("Invitation", invitation, (0, 180), (1060, 130), 44),
            Ui.Picture("Belt", "results/trial/belt", (0, BeltY - 10), (1400, 150))).With(levels).With(
            Ui.Picture("Gift", "results/trial/gift", (2 * Pitch, BeltY + 70)).Pressable().As(out var gift),
            Ui.Group("Marker").As(out var marker).With(Ui.Picture("Pin", "results/trial/marker", (0, 24)).Add(new BobUp())));

        // Behind the title and the close button.
        curtain.SiblingIndex = popup.Find("Title")!.SiblingIndex;
        // The local variable is needed because a lambda can't capture an out parameter, and the
        // click handlers below use the script.
        var trial = panel = new TiYanScript { all_level = levels, tiyangift = gift, current_level = marker };
        foreach (var (index, level) in levels.Index())
        {
            // Index counts from 0 while levels count from 1. Each pass has its own index, so each
            // button keeps its own number.
            level.OnClick(() => trial.Open_Level(index + 1));
        }

        gift.OnClick(trial.Open_Gift);
        close.OnClick(trial.Hide_TiYan);
        return popup.Add(trial);
    }

    /// <summary>
    /// Cover has to stay the first child: TiYanScript hides or shows child 0 as the lock. With Disc
    /// first, opening a level would hide its number instead.
    /// </summary>
    private static SceneObject Level(int number) =>
        Ui.Picture($"Level{number}", $"results/trial/dish{number}", ((number - 3) * Pitch, BeltY + 60)).Pressable().With(
            Ui.Picture("Cover", "results/trial/cover"),
            Kit.Icon("Disc", Kit.RoundPicture(Tone.Choice), (0, -150), 92).With(Kit.Outlined("Number", $"{number}", (0, 4), (70, 64), 52)));
}
