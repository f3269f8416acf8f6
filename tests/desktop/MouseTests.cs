/*
 * Lets the playtest program win one level by mouse on a virtual display, then opens the save it
 * left and checks the progress in it.
 */
namespace Mossbell.Tests;

public sealed class MouseTests
{
    [Fact]
    public async Task ANewPlayerWinsTheFirstLevelWithTheMouse()
    {
        using var device = new HeadlessHost();
        using var display = new VirtualDisplay();
        var saves = Path.Combine(device.Device.DataFolder, "saves");
        var playtest = display.StartPlaytest("campaign", "--mouse", "--wins", "1", "--saves", saves);
        // Both streams are drained together, since a full pipe would stall the playtest.
        var output = await Task.WhenAll(playtest.StandardOutput.ReadToEndAsync(), playtest.StandardError.ReadToEndAsync()).WaitAsync(TimeSpan.FromMinutes(10));
        await playtest.WaitForExitAsync();
        Assert.True(playtest.ExitCode == 0, string.Concat(output));

        // Put in place before WithSave, so the checks read the playtest's save.
        File.Copy(Path.Combine(saves, "end", "prefs.db"), Path.Combine(device.Device.DataFolder, "prefs.db"));
        device.WithSave(() =>
        {
            Assert.Equal(2, GameTestSetting.getMaxLevel(Restaurant.Cake));
            Assert.InRange(Prefs.GetInt("numberStar_0_1"), 1, 3);
            Assert.True(GameTestConstan.GetCoin() > 0);
        });
    }
}
