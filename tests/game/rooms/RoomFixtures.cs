namespace Mossbell.Tests;

internal static class RoomFixtures
{
    /// <summary>Plays on the map, from a save with some steps of the renovation finished.</summary>
    public static void OnTheMap(this HeadlessHost device, int steps, int cans, Action<Player> play)
    {
        device.WithSave(() => RoomSaves.AfterSteps(steps, cans));
        device.Launch(player =>
        {
            player.GoToMap();
            play(player);
        });
    }
}
