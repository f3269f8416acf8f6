namespace Mossbell.Tests;

public class WindowShapeTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(2520, 1080)]
    public void TheBurgerShopsLowerCounterStaysInViewWhenATabletShapedWindowIsWidened(int width, int height)
    {
        using var device = new HeadlessHost { Size = (1440, 1080) };
        device.Launch(player =>
        {
            player.EnterLevel(Restaurant.Burger, 3);
            player.WaitForOpening();
            Screen.Resize(width, height);
            player.Step();
            Assert.All(player.Find("Stations").GetAll<ProductObject>(), station => Assert.True(Screen.Bounds.Contains(station.Node.CanvasPosition - (0, 40))));
            Assert.True(player.PlayLevel(Skill.Expert).Won);
        });
    }
}
