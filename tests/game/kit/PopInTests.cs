/*
 * Checks how long five map panels take to scale in and out. One theory opens the panel named by
 * its row, fetches its root, scaled body and close action through `Parts`, then samples the scale
 * 0.05 s before and after each expected end. An animation that is too short fails the first
 * sample, and one that is too long fails the second.
 */
namespace Mossbell.Tests;

public sealed class PopInTests
{
    [Theory]
    [InlineData("NoAdvert", 0.5, 0.2)]
    [InlineData("QuickOffer", 0.8, 0.2)]
    [InlineData("NoCans", 0.8, 0.5)]
    [InlineData("Tasks", 0.8, 0.3)]
    [InlineData("Album", 0.8, 0.5)]
    public void TheMapsPlainPanelsPopInAndOutInTheirOwnTimes(string panel, double opening, double closing) => MapPlay.From(cakeLevel: 3, () => { }, player =>
    {
        var hub = AllUI.INSTANCE;
        Action open = panel switch
        {
            "NoAdvert" => () => ADIsReady.Instance.Open_(),
            "QuickOffer" => hub.fastLookAD.Open_,
            "NoCans" => () => Toolbar.INSTANCE.can_NotEnough.SetActive(true),
            "Tasks" => () => hub.ThisTask.SetActive(true),
            _ => () => player.Tap("Buttons/Album"),
        };
        open();
        var (shown, body, close) = panel switch
        {
            "NoAdvert" => Parts(ADIsReady.Instance, ADIsReady.Instance.Node[0], ADIsReady.Instance.Hide_),
            "QuickOffer" => Parts(hub.fastLookAD, hub.fastLookAD.Window, hub.fastLookAD.Hide_),
            "NoCans" => Parts(Scenes.Find<CanNotEnough>()!, prompt => prompt.Panel, prompt => prompt.HideCanNotEnough),
            "Tasks" => Parts(Scenes.Find<TaskScript>()!, tasks => tasks.Body, tasks => tasks.Task_Hide),
            _ => Parts(Scenes.Find<PetTuJian>()!, album => album.Body, album => album.Hide_PetTuJian),
        };

        // For NoAdvert, with 0.5 s to open, the samples fall at 0.45 s and 0.55 s.
        player.Wait(opening - 0.05);
        Assert.NotEqual(Vec.One, body.Scale);
        player.Wait(0.1);
        Assert.Equal(Vec.One, body.Scale);

        close();
        player.Wait(closing - 0.05);
        // Shortly before the end the panel must still be active but under half size. Once hidden,
        // its body is back at full scale.
        Assert.True(shown.ActiveSelf && body.Scale.X is > 0 and < 0.5f);
        player.Wait(0.1);
        Expect.All(Fact.Of("shown", false, shown.ActiveSelf), Fact.Of("scale", Vec.One, body.Scale));
    });

    private static (SceneObject Shown, SceneObject Body, Action Close) Parts(Component popup, SceneObject body, Action close) => (popup.Node, body, close);

    /// <summary>
    /// Takes selectors so that an arm can look its component up once and use it for both the body
    /// and the close action.
    /// </summary>
    private static (SceneObject, SceneObject, Action) Parts<T>(T popup, Func<T, SceneObject> body, Func<T, Action> close)
        where T : Component => Parts(popup, body(popup), close(popup));
}
