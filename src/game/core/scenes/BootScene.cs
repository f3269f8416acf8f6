namespace Mossbell.Game;

/// <summary>The first scene: it mends the save, sets up what lives for the whole run, and loads the title.</summary>
public static class BootScene
{
    public static SceneObject[] Build()
    {
        SaveRepair.Run();
        return
        [
            Ui.Group("Setup").Add(new GameInitSetting()).Add(new LanguageManager()).Add(new Core()),
            Ui.Group("AdService").Add(new AdService()),
            AudioManage.Build(),
            TapParticles.Build(),
            SaveNotices.Build(),
            Ui.Canvas().Add(new LoadingSence()).With(Ui.Wash("Wall", Palette.Wall), LoadingOverlay.Build(out _)),
        ];
    }
}
