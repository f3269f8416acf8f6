namespace Mossbell.Game;

/// <summary>The title screen.</summary>
public static class StartScene
{
    private static readonly ParticleStyle Sparkles = new("kit/sparks/sparkle", "kit/sparks/star")
    {
        Loops = true,
        Rate = 8,
        Area = (1400, 600),
        Life = (1.2f, 2),
        Speed = (10, 40),
        Size = (24, 52),
        Spin = (-60, 60),
        Colors = [Color.White, Color.Hex(0xffc93c)],
    };

    public static SceneObject[] Build()
    {
        var canvas = Ui.Canvas().Add(new AudioSource("SoundVol"), out var sound).With(
            Ui.Wash("Sky", Color.Hex(0xfbe8c8)),
            Ui.Group("Sparkles", (0, 100)).Add(new Particles(Sparkles)),
            Ui.Group("Title", (0, 380), (1800, 260)).Add(new Label { Text = "Mossbell Diner 苔铃 こんにちは 안녕하세요 สวัสดีค่ะ ยินดีต้อนรับ Привет Chào mừng <color=#ee6a5e>đến</color>", FontSize = 90, Outline = Color.Hex(0x5b3a32) }),
            Ui.Figure("Cat", "title/cat", (0, -170), plays: "wave"),
            Ui.Picture("Play", "kit/frames/button-go", (0, -330), (380, 140)).As(out var play).With(Ui.Picture("Icon", "kit/icons/play", (0, 6))));
        play.OnClick(() =>
        {
            Log.Info("Play");
            sound.PlayOneShot(SoundClip.Load("click"));
            play.ScaleTo(1, 0.4f).From(0.7f).Ease(Ease.OutBack);
        });
        return [canvas];
    }
}
