namespace Mossbell.Game;

/// <summary>The map's screens about animals, bound to the buttons that open them.</summary>
public static class AnimalScreens
{
    /// <param name="behind">What the garden covers.</param>
    public static SceneObject[] Build(MapButtons buttons, params SceneObject[] behind)
    {
        var garden = GardenScreen.Build().Add(new SceneCover(behind));
        var album = AlbumPanel.Build();
        buttons.Garden.OnClick(() =>
        {
            AudioManage.instance.PlayButtonClick();
            garden.SetActive(true);
        });
        buttons.Album.OnClick(() => album.SetActive(true));
        return [garden, album];
    }
}
