/*
 * Assembles the title's canvas and, beside it, a group with the launch components. The play
 * button, the waiting dots, the percentage and the loading overlay are built inside the canvas and
 * handed out, so that DataController can drive them once it is added. SetData in the launch group
 * shares the same overlay. WaitingDots also serves LoadingOverlay.
 */
namespace Mossbell.Game;

/// <summary>The title screen: the diner on its street, the sign, and the play button.</summary>
public static class StartScene
{
    private static readonly ParticleStyle Sparkles = new("kit/sparks/sparkle")
    {
        Loops = true,
        Rate = 5,
        Area = (1240, 440),
        Life = (1.2f, 2),
        Speed = (8, 30),
        Size = (24, 52),
        Spin = (-60, 60),
        Colors = [Color.White, Palette.Gold],
    };

    private static readonly ParticleStyle ChimneySmoke = new("kit/sparks/puff")
    {
        Loops = true,
        Rate = 0.9f,
        Life = (3, 3.6f),
        Speed = (60, 76),
        Direction = (30, 50),
        Size = (44, 60),
        Growth = 2.2f,
    };

    public static SceneObject[] Build()
    {
        // The dots and the play button share the place (0, -350); DataController.OnStart switches
        // the dots off, which leaves the button alone there. The button only gets its click sound
        // here, and DataController adds the action that starts the game.
        var canvas = Ui.Canvas().Add(new ScreenAudoChange()).With(
            Ui.Picture("Street", "title/street/street"),
            Ui.Group("Smoke", (380, 350)).Add(new Particles(ChimneySmoke)),
            Ui.Picture("Glow", "kit/sparks/glow", (0, 320), (1500, 700)).Add(new LoadingOut()),
            Ui.Figure("Sign", "title/sign", (0, 320)).Its(out Skeleton sign).Add(new StartGame { title = sign }),
            Ui.Group("Sparkles", (0, 320)).Add(new Particles(Sparkles)),
            Ui.Figure("Cat", "title/cat", (-470, -420), plays: "wave"),
            Ui.Group("Flight").Add(new NamedPath("Fly1", (-700, 60), (-420, -120), (200, -40), (640, -200), (900, 120), (1400, 300))),
            Ui.Figure("Butterfly", "title/butterfly", (-900, -200), plays: "fly").Add(new ButterflyEffect { ID = 1 }),
            WaitingDots((0, -350)).As(out var dots),
            Ui.Picture("Play", Kit.ButtonPicture(Tone.Go), (0, -350), (420, 150)).OnClick(AudioManage.instance.PlayButtonClick).Its(out Button play).With(
                Kit.Icon("Icon", "play", (-122, 6), 84),
                Kit.Outlined("Text", Words.Of("StartScene.Play"), (44, 8), (240, 100), 72)),
            Kit.Outlined("Percent", "0%", (0, -482), (300, 60)).Its(out Label percent),
            LoadingOverlay.Build(out var loading));
        // Must follow the whole tree, because its four required parts exist only after the calls
        // above have handed them out.
        canvas.Add(new DataController { playBtn = play, startLoading = dots, loadT = percent, _loading = loading });
        return [canvas, Ui.Group("Launch").Add(new LoadData()).Add(new SetData { _loading = loading })];
    }

    /// <summary>Three dots that say "wait".</summary>
    public static SceneObject WaitingDots(Vec at)
    {
        // Place -1, 0 or 1 becomes x -56, 0 or 56, so the row is centred on its group.
        SceneObject Dot(int place) => Ui.Picture("Dot", "kit/sparks/dot", (place * 56, 0), (32, 32)).Tinted(Palette.Paper);
        SceneObject[] dots = [Dot(-1), Dot(0), Dot(1)];
        // PlayPoin2 gets the dots from left to right, in the order of the array.
        return Ui.Group("Dots", at).With(dots).Add(new PlayPoin2 { poin1 = dots[0], poin2 = dots[1], poin3 = dots[2] });
    }
}
