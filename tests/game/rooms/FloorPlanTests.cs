/*
 * Guards the placing of the room items: on a finished floor each new item must leave enough free
 * area to be pressed, in each skin, and an item's skins must share one size. The first test lays a
 * grid of probes over an item and counts those whose hit test returns that very item and not a
 * neighbour in front of it.
 */
namespace Mossbell.Tests;

public class FloorPlanTests
{
    private const int ProbePitch = 10;

    // A fingertip's worth of probes: 40 by 40 units.
    private const int FewestProbes = 16;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryItemOfAFinishedFloorCanBePressed(int skin)
    {
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            RoomSaves.AfterSteps(RoomSaves.AllSteps);
            RoomSaves.WearSkin(skin);
        });
        device.Launch(player =>
        {
            player.GoToMap();
            player.Wait(1);
            foreach (var plan in FloorPlan.All)
            {
                RoomScript.INSTANCE.ScrollTo(plan.Floor, 0.1f);
                player.Wait(0.5);
                // Take stops the probing at the sixteenth hit, so a large item costs no more than
                // it needs. An item with 15 hits counts as buried.
                var buried = TaskAward.INSTANCE.Floors[plan.Floor].New.Where(item => ProbesThatHit(item).Take(FewestProbes).Count() < FewestProbes);
                Assert.Empty(buried.Select(item => item.Path));
            }
        });
    }

    // An item is placed by the middle of its picture, so a skin of another size would shift it.
    [Fact]
    public void TheSkinsOfAnItemAreOneSize()
    {
        using var device = new HeadlessHost();
        device.WithSave(() => Assert.All(FloorPlan.All.SelectMany(plan => plan.NewItems), item =>
        {
            var skins = new ItemSkins(item.Floor, item.Name);
            Assert.Single(Enumerable.Range(0, RoomPiece.SkinCount).Select(skin => Sprite.Load(skins.PathOf(skin)).Box).Distinct());
        }));
    }

    /// <summary>
    /// Probes sit in the middle of whole cells, and a remainder is dropped: a width of 45 gives
    /// four columns, at 5, 15, 25 and 35 from the left edge.
    /// </summary>
    private static IEnumerable<Vec> ProbesThatHit(SceneObject item) =>
        from row in Enumerable.Range(0, (int)item.CanvasRect.Height / ProbePitch)
        from column in Enumerable.Range(0, (int)item.CanvasRect.Width / ProbePitch)
        let point = new Vec(item.CanvasRect.Left, item.CanvasRect.Bottom) + (new Vec(column + 0.5f, row + 0.5f) * ProbePitch)
        where Input.HitTest(point) == item
        select point;
}
