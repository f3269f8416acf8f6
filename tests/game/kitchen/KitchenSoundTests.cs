/*
 * Checks where kitchen sounds are placed and how they are pitched, by reading `Audio.Voices` after
 * the player has acted. The first test compares the sign of a voice's pan with the side on which
 * its source stands. The second collects the pitches of guests' voices until three different ones
 * have been heard.
 */
using static Mossbell.Tests.KitchenPlay;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class KitchenSoundTests
{
    [Fact]
    public void AStationAndItsPanAreHeardFromWhereTheyStand() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Burger, upgrades: 2);
        player.Tap(TypePosChar.DISKMEAT);
        var station = GamePlay.Instance.ListProductObj.Values.First(product => product.TypePos == TypePosChar.DISKMEAT).Node;
        var tap = Audio.Voices.Last(voice => voice.Clip.Name == "station");
        var sizzle = Audio.Voices.Last(voice => voice.Clip.Name == "sizzle");

        // A station at the centre would match a voice without any pan, so the sign check needs a
        // source that stands to one side.
        Assert.NotEqual(0, station.CanvasPosition.X);
        Assert.Equal(Math.Sign(station.CanvasPosition.X), Math.Sign(tap.Pan));
        Assert.Equal(Math.Sign(Pan().Node.CanvasPosition.X), Math.Sign(sizzle.Pan));
        Assert.InRange(MathF.Abs(sizzle.Pan), 0.05f, 0.6f);
    });

    [Fact]
    public void EachGuestAsksAtAPitchOfItsOwn() => Run(player =>
    {
        player.OpenBurgers(rule: 1, limit: 10, prepare: () => GameTestSetting.TimeInitCusMin = GameTestSetting.TimeInitCusMax = 0);
        var pitches = new HashSet<float>();
        // The condition also does the collecting: each check adds the pitches playing now, leaving
        // out footsteps, and the set keeps equal ones once.
        player.WaitUntil(() =>
        {
            pitches.UnionWith(Audio.Voices.Where(voice => voice.Clip.Name.StartsWith("customer-", StringComparison.Ordinal) && voice.Clip.Name != "customer-steps").Select(voice => voice.Pitch));
            return pitches.Count >= 3;
        });
        Assert.All(pitches, pitch => Assert.InRange(pitch, 0.93f, 1.075f));
    });
}
