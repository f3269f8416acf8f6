namespace Mossbell.Game;

/// <summary>The first scene: it mends the save, sets up what lives for the whole run, and loads the title.</summary>
public static class BootScene
{
    public static SceneObject[] Build()
    {
        // A newer version may keep what this one doesn't know; this one's first write, and the repair, would lose it.
        if (GameTestConstan.compareString(Device.AppVersion, Prefs.GetString(AudioManage.VersionKey)))
        {
            Prefs.KeepCopy("newer", SaveNotice.Newer);
        }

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
