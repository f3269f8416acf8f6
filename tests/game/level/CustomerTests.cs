/*
 * Follows guests through a level: arrival, seat, order, draining patience and the walk out. Most
 * tests open a burger level with a chosen rule, guest limit and patience, wait for guests to sit
 * down and then read the shared customer list and the guests' bubbles. Seated filters that list by
 * isOrder, so guests who are still walking in are left out. Other tests enter different
 * restaurants to check on the canvas that figures and bubbles don't hide one another.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class CustomerTests
{
    [Fact]
    public void CustomersComeFiveOrSixSecondsApartUntilTheBarIsFull() => Run(player =>
    {
        player.OpenBurgers(rule: 1, limit: 10);
        player.WaitUntil(() => LstCustomerCreate.Count == 1, 0.1);
        // The first arrival only starts the measurement. Each later gap is timed from the moment
        // the previous guest was created, with a margin of 0.1 seconds on either side.
        for (var count = 2; count <= 4; count++)
        {
            var since = Time.Elapsed;
            player.WaitUntil(() => LstCustomerCreate.Count == count);
            Assert.InRange(Time.Elapsed - since, 4.9, 6.1);
        }

        // Twenty seconds would bring at least three more guests at this pace, so four seated
        // guests show that the full bar holds them back. The counter then reads 10 - 4 = 6.
        player.Wait(20);
        Assert.Equal([0, 1, 2, 3], Seated.Select(customer => customer.IndexLine));
        Assert.Equal(4, Seated.DistinctBy(customer => customer.Node.Name).Count());
        Assert.Equal("6", player.Reads("TopBar/Count"));
    });

    // A guest who has paid still sits for a moment, and the next one waits outside until the seat is empty.
    [Fact]
    public void TheNextGuestComesInOnlyForASeatThatIsFree() => Run(player =>
    {
        // With no delay between arrivals, only the lack of a seat can hold back the fifth guest.
        player.OpenBurgers(rule: 1, limit: 5, prepare: () => TimeInitCusMin = TimeInitCusMax = 0);
        player.WaitUntil(() => Seated.Count == 4);
        player.PlayUntil(() => LstCusID.Count == 1, Skill.Expert);
        var payer = LstCustomerCreate.Single(customer => customer.isPayment);
        var seat = payer.barPos;
        player.Wait(0.1);
        // The payment is already recorded here, but the seat isn't free yet, so the count must
        // still be four.
        Assert.Equal(4, GamePlay.Instance.CountCusTus);

        // The newcomer is the last entry of the list and must take the very seat that the payer
        // left. The check for Target.START then shows that nobody is on the way in without a seat.
        player.WaitUntil(() => GamePlay.Instance.CountCusTus == 5);
        Expect.All(Fact.Of("payer walks to", Target.DONTSERVE, payer.MoveTarget), Fact.Of("newcomer seat", seat, LstCustomerCreate[^1].barPos));
        Assert.DoesNotContain(LstCustomerCreate, customer => customer.MoveTarget == Target.START);

        Assert.True(player.PlayLevel(Skill.Expert).Won);
        Assert.Equal(5, LstCusID.Count);
    });

    /// <summary>
    /// Raising UnlockHotdog1 to 100 puts it far above level 30. With only two dishes known, an
    /// order of three can't be filled, so the sizes shrink from 2 and 3 to 2.
    /// </summary>
    [Theory]
    [InlineData(4, false, new[] { 1, 2 })]
    [InlineData(14, false, new[] { 2 })]
    [InlineData(30, false, new[] { 2, 3 })]
    [InlineData(30, true, new[] { 2 })]
    public void OrdersGrowWithTheLevelButNotBeyondTheMenu(int level, bool onlyTwoDishesKnown, int[] sizes) => Run(player =>
    {
        // One second of patience empties the seats quickly, so sixteen orders can be gathered
        // within 200 seconds.
        player.OpenBurgers(rule: 1, limit: 16, patience: 1, level: level, prepare: () => UnlockHotdog1 = onlyTwoDishesKnown ? 100 : UnlockHotdog1);
        var orders = new Dictionary<int, int[]>();
        // Orders are copied under the guest's ID. Nobody is served here, so a later frame
        // overwrites an entry with the same dishes.
        player.AfterFrame = () => Seated.ForEach(customer => orders[customer.ID_Cus] = [.. customer.ProductID]);
        player.WaitUntil(() => orders.Count == 16, 200);

        Assert.Equal(sizes, orders.Values.Select(order => order.Length).Distinct().Order());
        // Intersect drops duplicates and dishes that aren't on the menu but keeps the order, so
        // equality proves that an order has neither.
        Assert.All(orders.Values, order => Assert.Equal(order, order.Intersect(GamePlay.Instance.food_ids)));
    });

    [Fact]
    public void PatienceRunsFromGreenToRedAndTheAngerCountsAtTheExit() => Run(player =>
    {
        player.OpenBurgers(rule: 3, limit: 2, patience: 20);
        player.WaitUntil(() => Seated.Count == 1);
        var guest = Seated[0];
        var bar = guest.StatusObj.TimeLest;
        void After(double seconds, string colour, bool heart, string animation)
        {
            player.Wait(seconds);
            Expect.All(
                Fact.Of("bar", colour, bar.TimeBar.Sprite!.Name),
                Fact.Of("heart shown", heart, bar.heart.Node.ActiveSelf),
                Fact.Of("animation", animation, guest.armature.LastAnimation));
        }

        // With 20 seconds of patience, the checks fall at about 9.8, 10.2 and 15.2 seconds: just
        // before half, just after half, and past three quarters. The last wait goes beyond 20.
        After(9.8, "patience-green", heart: true, "stand");
        After(0.4, "patience-yellow", heart: false, "unhappy");
        After(5, "patience-red", heart: false, "unhappy");
        player.Wait(5);
        Expect.All(Fact.Of("target", Target.DONTSERVE, guest.MoveTarget), Fact.Of("hungry", false, isHungry));
        // The guest turns to leave first; isHungry is raised only during the walk out, and by then
        // the figure has been switched off.
        player.WaitUntil(() => isHungry, 4.3);
        Assert.False(guest.Node.ActiveSelf);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPatienceBarShowsWhenThePatienceBoosterIsOn(bool chosen) => Run(player =>
    {
        player.OpenBurgers(rule: 1, limit: 3, prepare: () => isUsingPatient = chosen);
        player.WaitUntil(() => Seated.Count == 2);
        Assert.All(Seated, guest => Assert.Equal(chosen, guest.StatusObj.TimeLest.Doubled.ActiveInHierarchy));
    });

    [Fact]
    public void ThePauseHoldsAWalkAndAPatienceBar() => Run(player =>
    {
        player.OpenBurgers(rule: 2, limit: 60);
        player.WaitUntil(() => LstCustomerCreate.Count == 2);
        // One second after being created, the second guest is still walking while the first has a
        // running bar, so a single pause tests both.
        player.Wait(1);
        player.Tap("TopBar/Pause");
        var (waiting, walking) = (LstCustomerCreate[0].StatusObj.TimeLest, LstCustomerCreate[1]);
        var (patience, x, customers) = (waiting.timeTemp, walking.Node.X, CUS_NUM);
        player.Wait(5);
        // The values are compared exactly: even one frame of movement or draining during the five
        // seconds would fail.
        Expect.All(Fact.Of("patience", patience, waiting.timeTemp), Fact.Of("walker x", x, walking.Node.X), Fact.Of("customers", customers, CUS_NUM));

        player.Tap("Paused/Continue");
        // The walk must go on from where it stopped and end at the seat within 2.1 seconds.
        player.WaitUntil(() => walking.isOrder, 2.1);
    });

    [Theory]
    [InlineData(Restaurant.Cake)]
    [InlineData(Restaurant.Pizza)]
    public void NobodyAppearsInViewAndNoBubbleHidesANeighbour(int shop) => Run(width: 2520, play: player =>
    {
        const float HalfAHead = 100;
        player.EnterLevel(shop, 30, prepare: () => (Type_Level, CUS_NUM, TIME_CUS) = (1, 4, 25));
        player.WaitUntil(() => LstCustomerCreate.Count == 1);
        var first = LstCustomerCreate[0].Node;
        // The right edge of the head must still be left of the wing's right edge, so the guest
        // starts out hidden behind the left wing.
        Assert.True(first.CanvasPosition.X + HalfAHead < player.Find("Wings/Left").CanvasRect.Right);

        player.WaitUntil(() => Seated.Count == 4);
        // Zipping the list with itself shifted by one gives the three pairs of neighbours among
        // four guests. Each left-hand head must end before the bubble on its right begins.
        Assert.All(Seated.Zip(Seated.Skip(1)), pair => Assert.True(pair.First.Node.CanvasPosition.X + HalfAHead < pair.Second.StatusObj.Node.CanvasRect.Left));

        var lastSeen = 0f;
        // Keeps the last position at which the guest was still active, since the wait ends only
        // after the figure has been switched off.
        player.AfterFrame = () => lastSeen = first.ActiveSelf ? first.CanvasPosition.X : lastSeen;
        player.WaitUntil(() => !first.ActiveSelf);
        Assert.True(lastSeen - HalfAHead > player.Find("Wings/Right").CanvasRect.Left);
    });

    // Orders of two and three dishes, at 16:9 and 4:3. A bubble is drawn in front of every figure, however far a neighbour waves.
    [Theory]
    [InlineData(Restaurant.Cake, 1920)]
    [InlineData(Restaurant.Burger, 1920)]
    [InlineData(Restaurant.Sushi, 1920)]
    [InlineData(Restaurant.Pizza, 1920)]
    [InlineData(Restaurant.Cake, 1440)]
    [InlineData(Restaurant.Burger, 1440)]
    [InlineData(Restaurant.Sushi, 1440)]
    [InlineData(Restaurant.Pizza, 1440)]
    public void AFullBarShowsEveryBubbleWholeAndInFront(int shop, int width) => Run(width: width, play: player =>
    {
        const float HalfAHead = 100;
        player.EnterLevel(shop, 33, upgrades: 2, prepare: () => (Type_Level, CUS_NUM, TIME_CUS) = (15, 4, 50));
        player.WaitUntil(() => Seated.Count == GamePlay.SeatCount && Seated.All(customer => customer.StatusPopup.ActiveSelf));
        player.Wait(1);
        var view = Screen.Bounds;
        var topBar = player.Find("TopBar/Goal").CanvasRect;
        foreach (var guest in Seated)
        {
            var bubble = guest.StatusObj.Node.CanvasRect;
            // Canvas Y grows upwards, so the bubble's top must have a smaller Y than the bottom of
            // the top bar.
            Assert.True(bubble.Left > view.Left && bubble.Right < view.Right && bubble.Top < topBar.Bottom, $"{guest.Node.Name}'s bubble {bubble}");
            foreach (var other in Seated.Where(other => other != guest))
            {
                Assert.True(other.StatusObj.Node.CanvasRect.Right < bubble.Left || other.StatusObj.Node.CanvasRect.Left > bubble.Right);
                // The distance is measured from the bubble's middle: a bubble 200 wide needs a
                // neighbour's head centre more than 100 + 100 = 200 away.
                Assert.True(MathF.Abs(other.Node.CanvasPosition.X - bubble.Center.X) > HalfAHead + (bubble.Width / 2));
            }
        }

        // No neighbour who leans right over a bubble covers it.
        SkiaSharp.SKColor PixelAt(Vec canvasPoint)
        {
            // Y changes sign before the conversion to screen coordinates, and the cast cuts the
            // result to a whole pixel.
            var point = Screen.ToScreen(canvasPoint with { Y = -canvasPoint.Y });
            return Screen.Capture().Bitmap!.GetPixel((int)point.X, (int)point.Y);
        }

        foreach (var guest in Seated)
        {
            var dish = guest.StatusObj.dishes[0].Node.CanvasPosition;
            var alone = PixelAt(dish);
            // A guest at an end of the bar has one neighbour, the others two. The neighbour's
            // figure is put right on the dish, and the pixel there must keep the colour it had
            // before. The old place is restored so that the next guest's reference pixel isn't
            // disturbed.
            foreach (var figure in Seated.Where(other => Math.Abs(other.barPos - guest.barPos) == 1).Select(other => other.armature.Node))
            {
                var place = figure.Position;
                figure.CanvasPosition = dish;
                Assert.Equal(alone, PixelAt(dish));
                figure.Position = place;
            }
        }
    });

    [Fact]
    public void ABubbleClosesUpAroundTheDishesThatAreStillOpen() => Run(player =>
    {
        player.OpenBurgers(rule: 1, limit: 1, level: 1);
        player.WaitUntil(() => Seated.Count == 1);
        var bubble = Seated[0].StatusObj;
        var height = bubble.Node.Size.Y;
        // A tap serves the drink only when the machine is ready, so its clock has to finish first.
        player.WaitUntil(() => GamePlay.Instance.ListProductObj[StationSlot.DrinkMachine]._clock!.isComplete);
        player.Tap(Station(StationSlot.DrinkMachine));
        player.Wait(2);
        // With one of two dishes served, the bubble loses the height of one slot and the remaining
        // dish moves to y 0.
        Expect.All(Fact.Of("bubble height", height - StatusObject.SlotHeight, bubble.Node.Size.Y), Fact.Of("dish y", 0, bubble.dishes[0].Node.Y));
    });

    [Fact]
    public void NobodyLosesPatienceBehindTheVideoOfferOrItsReward() => Run(player =>
    {
        player.OpenBurgers(rule: 1, limit: 3, patience: 20);
        player.WaitUntil(() => Seated.Count == 1);
        var bar = Seated[0].StatusObj.TimeLest;
        player.Tap("FreeRewards");
        player.Wait(30);
        player.Tap(Hub.warningAds.btnCoins);
        player.Wait(AdvertCard.RewardSeconds + 0.2);
        player.Tap("Advert/Close");
        player.WaitUntil(() => Hub.shopController.PopupRewardIAP.ActiveSelf);
        player.Wait(30);
        // More than a minute has passed behind the offer, the advert and the reward, but the bar
        // may have lost at most 2 of its 20 seconds.
        Assert.InRange(bar.timeTemp, 18, 20);

        player.Tap(Hub.shopController.btnOK);
        player.Wait(5);
        // Five seconds after the reward is closed, the bar must have dropped by about five, for
        // example from 19 to 14, so the hold has ended.
        Assert.InRange(bar.timeTemp, 13, 15);
    });
}
