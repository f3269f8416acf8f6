/*
 * Drives the skin picker on the renovation map, from a press on an item to the sprite that item
 * then wears. A long hold opens the picker on a finished item, where skins cost coins, while
 * paying a task opens it with the skins free. Locks reads the picker's cells and Worn reads the
 * room, so a test can tell buying from wearing. xUnit builds a new instance for every test, so the
 * tests share no device.
 */
namespace Mossbell.Tests;

public sealed class SkinPickerTests : IDisposable
{
    private const int FloorTwoIsFurnished = 54;

    private readonly HeadlessHost _device = new();

    public void Dispose() => _device.Dispose();

    [Fact]
    public void ASkinIsBoughtOnceForBothChairsAndWornAfterARestart()
    {
        // Exactly the price of Skin 2, so buying it leaves 0 and the later try at Skin 3 must end
        // in NoCoins.
        _device.WithSave(() => Prefs.SetInt("PlayerCoins", 1000));
        _device.OnTheMap(FloorTwoIsFurnished, cans: 0, player =>
        {
            player.Hold("Floor 2/椅子", 1.5);
            Assert.Equal([false, true, true], Locks());
            Assert.Equal("1000", player.Reads("Skin 2/Buy"));

            player.Tap("Skin 2/Buy");
            Expect.All(Fact.Of("coins", 0, GameTestConstan.GetCoin()), Fact.Of("chair", "椅子1", Worn(player, "Floor 2/椅子")));
            player.Wait(0.5);
            player.Tap("Skin 2");
            // After a long hold the choice dresses the held chair alone. The twin keeps its sprite
            // 椅子11, although the purchase unlocks the skin for both.
            Expect.All(Fact.Of("chair", "椅子2", Worn(player, "Floor 2/椅子")), Fact.Of("second chair", "椅子11", Worn(player, "Floor 2/椅子1")));

            player.Settle();
            player.Wait(0.5);
            player.Hold("Floor 2/椅子1", 1.5);
            Assert.Equal([false, false, true], Locks());
            player.Tap("Skin 3/Buy");
            Assert.True(player.Sees("NoCoins"));
            Assert.Equal([false, false, true], Locks());
        });
        // Launch is called directly because OnTheMap would write the save for 54 steps again.
        _device.Launch(player =>
        {
            player.GoToMap();
            Assert.Equal("椅子2", Worn(player, "Floor 2/椅子"));
        });
    }

    [Fact]
    public void ATaskOffersEverySkinForFreeAndDressesTheTwinAlike() => _device.OnTheMap(steps: 29, cans: 1, player =>
    {
        player.Tap(player.OpenTasks()[0].PayButton);
        player.WaitUntil(() => player.Sees("更换皮肤"));
        Assert.Equal([false, false, false], Locks());
        Assert.Equal(0, GameManager.Main.Can);

        player.Wait(0.5);
        player.Tap("Skin 3");
        Expect.All(Fact.Of("ornament", "装饰3", Worn(player, "Floor 1/装饰")), Fact.Of("second ornament", "装饰13", Worn(player, "Floor 1/装饰1")));
        player.Tap("更换皮肤/Done");
        Assert.True(player.Sees("Story"));

        player.Settle();
        player.Wait(0.5);
        player.Hold("Floor 1/装饰", 1.5);
        // The skin chosen during the task is now the one owned, and the two others, free a moment
        // ago, are locked.
        Assert.Equal([true, true, false], Locks());
        player.Tap("更换皮肤/Done");
        Assert.False(player.Sees("Story"));
    });

    [Fact]
    public void NeitherAShortPressNorAScrollOpensThePicker() => _device.OnTheMap(FloorTwoIsFurnished, cans: 0, player =>
    {
        var door = player.Reach(player.Find("Floor 2/门"))!.Value;
        // Two presses of 1 second make 2, more than the 1.5 that opens the picker elsewhere, so
        // time must not add up across presses.
        player.HoldAt(door, 1);
        player.HoldAt(door, 1);
        Assert.False(player.Sees("更换皮肤"));

        // The finger stays down for 3 seconds, so its movement has to rule out the hold. The
        // content goes from -666 to about -366, give or take 20.
        player.Drag(door, door + (0, 300), seconds: 3);
        Assert.False(player.Sees("更换皮肤"));
        Assert.InRange(RoomScript.INSTANCE.Content.Y, -666 + 280, -666 + 320);
    });

    [Fact]
    public void TheMapsButtonsComeBackToTheirCornersInAWindowOfAnotherShape() => _device.OnTheMap(FloorTwoIsFurnished, cans: 0, player =>
    {
        var play = AllUI.INSTANCE.game_btn;
        Screen.Resize(2520, 1080);
        player.Wait(0.1);
        // Taken after the resize, so a return to the place the button had in the earlier window
        // would fail.
        var corner = play.CanvasPosition;

        player.Hold("Floor 2/门", 1.6);
        Assert.True(play.CanvasRect.Top < Screen.Bounds.Bottom);
        player.Settle();
        player.Wait(0.5);
        Assert.InRange((play.CanvasPosition - corner).Length, 0, 1);
    });

    [Fact]
    public void EveryItemHasAPriceAndThreePictures() => _device.OnTheMap(steps: 0, cans: 0, _ =>
        Assert.All(FloorPlan.All.SelectMany(plan => plan.NewItems), item =>
        {
            Assert.True(ReplaceValue.INSTANCE.Gold(item.Floor + item.Name) > 0);
            Assert.All([0, 1, 2], skin => Assert.True(Sprite.Exists(new ItemSkins(item.Floor, item.Name).PathOf(skin))));
        }));

    private static bool[] Locks() => [.. ReplaceItem.INSTANCE.Cells.Select(cell => cell.IsLocked)];

    private static string Worn(Player player, string item) => player.Find(item).Get<Image>().Sprite!.Name;
}
