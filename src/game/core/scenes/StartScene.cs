namespace Mossbell.Game;

/// <summary>The title screen.</summary>
public static class StartScene
{
    public static SceneObject[] Build()
    {
        var canvas = Ui.Canvas().With(
            Ui.Wash("Sky", Palette.Wall),
            Ui.Figure("Cat", "title/cat", (0, -170), plays: "wave"),
            Ui.Group("Dots").As(out var dots),
            Kit.Outlined("Percent", "0%", (0, -470), (300, 60)).Its(out Label percent),
            Ui.Picture("Play", Kit.ButtonPicture(Tone.Go), (0, -330), (380, 140)).OnClick(() => AudioManage.instance.PlayButtonClick()).Its(out Button play),
            LoadingOverlay.Build(out var loading));
        return [canvas.Add(new DataController { playBtn = play, startLoading = dots, loadT = percent, _loading = loading })];
    }
}
