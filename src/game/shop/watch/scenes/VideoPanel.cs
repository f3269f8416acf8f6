/*
 * Builds the invitation dialog and joins it to a WatchAd, which then sets the button's caption,
 * colour and taps. The info icon opens a note in a speech bubble, and a tap on the note closes it.
 * Bubble is built separately and needs no wiring, as its component starts by itself.
 */
namespace Mossbell.Game;

/// <summary>Lays out the invitation to a video, and the bubble that points to it.</summary>
public static class VideoPanel
{
    [Template("older/WatchVideo")]
    public static SceneObject Build()
    {
        Words invitation = Words.Of("VideoPanel.Invitation");
        Words thanks = Words.Of("VideoPanel.Thanks");
        var scene = Ui.Group("Scene", (0, -20)).With(Ui.Picture("Cat", Kit.NappingCat, (-110, 0)), Kit.Icon("Screen", "video", (200, 10), 200).Rotated(-8));
        var dialog = new Dialog("WatchVideo", Words.Of("VideoPanel.WatchVideo"), scene, invitation);
        var popup = dialog.Node.With(
            Kit.Button("Watch", "", Dialog.Middle, Tone.Video, (400, 116), "video").Its(out Image control),
            Kit.Icon("About", "results/popups/info", Dialog.Middle + (330, 0), 80).Pressable().As(out var about),
            Kit.Bubble("Note", (0, -76), (820, 140)).Hidden().As(out var note).With(Kit.Text("Text", thanks, (0, 4), (720, 110), 38)));
        // The countdown is written into the button's own caption, so the button must keep a child
        // named "Text" that holds a label.
        var panel = new WatchAd { TimeWatchAds = control.Node.Find("Text")!.Get<Label>(), imgBlack = dialog.Backdrop, btnWatch = control, _panel = note };
        // Matches the info icon's offset of 330 from the middle, so the tail points at it; move
        // both together.
        note.Find("Tail")!.X = 330;
        note.OnClick(() => note.SetActive(false));
        // ShowPanel makes no sound itself, unlike the handlers of the other two buttons, so the
        // click is added here.
        about.OnClick(AudioManage.instance.PlayButtonClick).OnClick(panel.ShowPanel);
        control.Node.OnClick(panel.WatchVideo);
        dialog.AddClose().OnClick(panel.Closed);
        return popup.Add(panel);
    }

    // Its animation mirrors it, so the play sign is mirrored beforehand.
    public static SceneObject Bubble() =>
        Ui.Picture("Bubble", "older/icons/bubble").With(Kit.Icon("Play", "play", (6, 1), 56).Tinted(Palette.Orange).Mirrored()).Add(new WatchVideoBubble());
}
