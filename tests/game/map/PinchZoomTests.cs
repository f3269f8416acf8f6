/*
 * Pinches the map and compares the view's scale, rounded to two decimals so that float error
 * doesn't matter, then drags the house to show that it still scrolls.
 */
namespace Mossbell.Tests;

public class PinchZoomTests
{
    [Fact]
    public void APinchOnTheBuildingZoomsWithinItsLimitsAndOneElsewhereDoesNothing() => MapPlay.From(cakeLevel: 6, () => { }, player =>
    {
        var view = Scenes.Find<ScaleByTwoFinger>()!.game;
        float ScaleAfter(Vec at, params float[] notches)
        {
            Array.ForEach(notches, step => player.Pinch(at, step));
            return MathF.Round(view.Scale.X, 2);
        }

        Assert.Equal(1, ScaleAfter(player.Find("Buttons/Levels").CanvasPosition, -2));
        // The scale stops at 0.85 and 1.15 however many notches follow, and each call goes on from
        // the scale the last one left.
        Assert.Equal(0.85f, ScaleAfter(Vec.Zero, -3));
        Assert.Equal(0.85f, ScaleAfter(Vec.Zero, -2));
        Assert.Equal(1.15f, ScaleAfter(Vec.Zero, 6));
        Assert.Equal(1, ScaleAfter(Vec.Zero, 1));

        player.Step();
        var house = player.Find(ScaleByTwoFinger.House);
        var before = house.Y;
        player.Drag((0, 200), (0, -200));
        Assert.True(house.Y < before - 300);
    });
}
