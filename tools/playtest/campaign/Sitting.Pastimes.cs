/*
 * Claims the wheel's spin, the garden's gifts and a feeding of the bowl. Arrive runs both methods
 * from the map, and each closes its own window so that the next tap finds the map again.
 */
namespace Mossbell.Playtest;

// The free gifts with which a later sitting begins.
internal sealed partial class Sitting
{
    private void SpinTheWheel()
    {
        if (!player.Sees("Wheel/Dot"))
        {
            return;
        }

        player.Tap("Buttons/Wheel");
        player.Tap("Spin");
        player.WaitUntil(() => player.Sees("WheelReward") || player.Sees("Gift/Claim"));
        player.Tap(player.Sees("WheelReward") ? "WheelReward/OK" : "Gift/Claim");
        player.Tap("LuckyWheel/Close");
    }

    private void TendTheGarden()
    {
        player.Tap("Buttons/Garden");
        player.Wait(3);
        // The list is fixed before the first tap, as claiming may change the scene being searched.
        foreach (var gift in Scenes.FindAll<Garden_Gift>().ToList())
        {
            player.Tap(gift);
            player.Tap("Gift/Claim");
        }

        if (player.Sees("Bowl/Hint"))
        {
            player.Tap("GardenScreen/Bowl");
            player.Tap(player.Sees("FeedChoice/Free") ? "FeedChoice/Free" : "FeedChoice/WatchAdvert");
            // One second beyond the advert's reward time; a free feeding waits just as long.
            player.Wait(AdvertCard.RewardSeconds + 1);
            player.Settle();
        }

        player.Tap("GardenScreen/Close");
    }
}
