/*
 * Drives popup, scale, counting and tap effects on a headless device and asserts the state each
 * leaves at chosen moments. Each test hands its body to `OnTheTitle`, which launches the device,
 * waits for the start scene and passes on the player and the Canvas node, to which a test attaches
 * what it needs. xUnit builds a new instance per test, so `_device` is not shared and is disposed
 * after each one.
 */
namespace Mossbell.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void APopupBlocksAtOnceDarkensLateAndSurvivesADoubleClose() => OnTheTitle((player, canvas) =>
    {
        var popup = Kit.Popup("Note", (600, 400), "Note", out var backdrop, out var close);
        canvas.With(popup.Add(new UICupcakePopupEffectHandle { imgBlack = backdrop, btnClose = close }));
        // At 0.45 s the backdrop is still fully transparent, yet Play is already out of reach, so
        // blocking must not depend on the fade. By 0.95 s the alpha is 0.5 and the popup is at
        // full scale.
        player.Wait(0.45);
        Expect.All(Fact.Of("backdrop alpha", 0, backdrop.Alpha), Fact.Of("play reached", null, player.Reach(player.Find("Play"))));
        player.Wait(0.5);
        Expect.All(Fact.Of("popup scale", Vec.One, popup.Scale), Fact.Of("backdrop alpha", 0.5f, backdrop.Alpha));
        player.Tap(close);
        // Taps the spot, not the button, so the second tap arrives while the popup is already
        // closing.
        player.TapAt(close.Node.CanvasPosition);
        player.Wait(0.2);
        Assert.False(popup.ActiveSelf);
    });

    [Fact]
    public void ChainsEndAtRest() => OnTheTitle((player, canvas) =>
    {
        canvas.With(Ui.Group("Hopper").Add(new UIEffectItem(), out var hopper), Ui.Group("Dish").Add(new UIEffectItem(), out var dish));
        canvas.With(Kit.Button("Button", "Go", default).As(out var button));
        hopper.OnPlayEffect();
        dish.PlayEffectNew(0.8f);
        player.Hold("Button", 0.3);
        player.Wait(0.4);
        // The hold and the wait give both effects 0.7 s to finish. The dish rests at the 0.8 it
        // was given, the others at full scale.
        Expect.All(
            Fact.Of("hopper y", 4, hopper.Node.Y),
            Fact.Of("hopper scale", Vec.One, hopper.Node.Scale),
            Fact.Of("dish scale", Vec.All(0.8f), dish.Node.Scale),
            Fact.Of("button scale", Vec.One, button.Scale));
    });

    [Fact]
    public void ALabelCountsInStepsAndEndsOnItsTarget() => OnTheTitle((player, canvas) =>
    {
        canvas.With(Kit.Text("Count", "", default, (200, 60)).Add(new CountingLabel(), out var label));
        var (shown, ended) = (new List<string>(), false);
        label.SetValue(0);
        label.CountTo(100, 0.35f, () => ended = true);
        player.AfterFrame = () => shown.Add(label.lbCount.Text);
        player.WaitUntil(() => ended, seconds: 0.5);
        // The values fit steps of 0.1 s rounded down: 0.1 / 0.35 of 100 is 28, then 57 and 85, and
        // the end lands on exactly 100. `Distinct` folds the frames that repeat a text.
        Assert.Equal(["0", "28", "57", "85", "100"], shown.Distinct());
    });

    [Fact]
    public void TapBurstsPlayOutEvenWhileTimeStandsStill() => OnTheTitle((player, _) =>
    {
        var spawner = Scenes.Find<ClickEffect>()!;
        // With the scale at 0, a burst that ran on scaled time would still be there after the
        // wait.
        Time.Scale = 0;
        player.TapAt((700, 400));
        Assert.True(spawner.IsInited() && spawner.IsConfigOK());
        Assert.Equal(new Vec(700, 400), player.Find("Burst(Clone)").CanvasPosition);
        player.Wait(1);
        Assert.False(player.Sees("Burst(Clone)"));
    });

    private void OnTheTitle(Action<Player, SceneObject> play) => _device.Launch(player =>
    {
        player.WaitForScene(GameTestConstan.id_start);
        play(player, player.Find("Canvas"));
    });
}
