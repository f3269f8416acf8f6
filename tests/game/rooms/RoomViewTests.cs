namespace Mossbell.Tests;

public sealed class RoomViewTests
{
    // A tall window holds the building by its middle, which is the locked floor above the cake shop.
    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 2)]
    public void TheFloorInViewComesBackAfterATallWindow(int? scrolledTo, int floor)
    {
        using var device = new HeadlessHost();
        device.OnTheMap(steps: 3, cans: 0, player =>
        {
            if (scrolledTo is int chosen)
            {
                RoomScript.INSTANCE.ScrollTo(chosen, 0.1f);
            }

            player.Wait(1);
            Screen.Resize(1080, 2340);
            player.Wait(2);
            Screen.Resize(1920, 1080);
            player.Wait(2);
            Assert.Equal(RoomScript.TowerPos[floor], RoomScript.INSTANCE.Content.Y, 1);
        });
    }
}
