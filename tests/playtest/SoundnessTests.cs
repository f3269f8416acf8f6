/*
 * Leaves the store's question open over the offer of a hopeless level and runs one Soundness check
 * a second for thirty seconds; the check has to accept the question as the reason why the level
 * stands still.
 */
namespace Mossbell.Tests;

public class SoundnessTests
{
    [Fact]
    public void TheStoresQuestionOverAnOfferIsAReasonForTheLevelToWait()
    {
        using var device = new HeadlessHost("en", Platform.Android) { Size = (800, 1000) };
        device.WriteSettings([("advertFill", "none")]);
        device.Launch(player =>
        {
            player.EnterHopelessLevel(ResultSteps.CoinsFromCustomers, limit: 1);
            player.WaitForPopup("NeedCustomers");
            player.Open("NeedCustomers/Buy");
            player.Tap("CoinPacks/List/Row/coins1/Buy");
            player.WaitUntil(() => player.Sees("Store/Question"));

            var soundness = new Soundness();
            for (var second = 0; second < 30; second++)
            {
                player.Wait(1);
                soundness.Check();
            }
        });
    }
}
