/*
 * Plays the map with cats and dogs in the house and checks where pets stand, which of them walk,
 * what a press does and how a new cat arrives. A test writes a save through WithSave, then starts
 * the game with Launch and drives it through the player. The save outlives a launch, so a second
 * Launch reads what the first one left. The constructor has stored a basic save by then, and
 * PetSteps adds the pets on top of it. Pet ids count from 0, so with bathed: 5 the walkers are ids
 * 0 to 4.
 */
namespace Mossbell.Tests;

public sealed class ResidentTests : IDisposable
{
    private readonly HeadlessHost _device = new();

    public ResidentTests() => _device.WithSave(() => MapSaves.PastTheGuide());

    /// <summary>
    /// Built anew at every use from the current TaskAward, so a cat that arrives during play is
    /// included and pets of an earlier launch are not kept.
    /// </summary>
    private static ResidentPet[] Cats => [.. TaskAward.INSTANCE.kitty_Array.Select(pet => pet.Get<ResidentPet>())];

    private static ResidentPet[] Dogs => [.. TaskAward.INSTANCE.dog_Array.Select(pet => pet.Get<ResidentPet>())];

    public void Dispose() => _device.Dispose();

    [Fact]
    public void AtMostSevenOfAKindComeBackOnTheirFloorsAndOnlyTheBathedOnesWalk()
    {
        // Nine of a kind are saved, but the lists below have seven entries: the house stops at
        // seven, and ids 5 and 6 are the unbathed ones among them.
        _device.WithSave(() => PetSteps.House(count: 9, bathed: 5));
        _device.Launch(player =>
        {
            player.GoToMap();
            foreach (var pets in new[] { Cats, Dogs })
            {
                // The floor is the id halved: ids 4 and 5 give 2, and id 6 stands alone on 3.
                Assert.Equal([0, 0, 1, 1, 2, 2, 3], pets.Select(pet => (int)pet.tower));
                Assert.Equal([1, 1, 1, 1, 1, 1, 0], pets.Select(pet => pet.sideView.GetDisplay("shou4")));
                Assert.Equal([false, false, false, false, false, true, true], pets.Select(pet => pet.frontView.LastAnimation == "stand_sad"));
            }

            Assert.Same(TaskAward.INSTANCE.Three_createDogpos.Parent, Dogs[6].Node.Parent);
            // Cats[2] is the first cat of floor 1, which starts 80 along X from that floor's
            // marker.
            Assert.Equal(TaskAward.INSTANCE.One_createKittypos.X + 80, Cats[2].Node.X);

            ResidentPet[] all = [.. Cats, .. Dogs];
            var start = all.Select(pet => pet.Node.Position).ToArray();
            player.Wait(7.5);
            // Nobody sets off within the first 7.5 seconds, bathed or not, so the positions must
            // be exactly the same.
            Assert.Equal(start, all.Select(pet => pet.Node.Position));

            // A pet that moves shows its side, and faces the way it goes.
            var last = start.ToArray();
            player.AfterFrame = () =>
            {
                foreach (var (index, pet) in all.Index())
                {
                    var step = pet.Node.Position - last[index];
                    last[index] = pet.Node.Position;
                    // The art faces against its X scale: a step of +2 needs a negative scale, so
                    // that the product is below 0. Steps under 0.1 are too small to judge.
                    Assert.True(MathF.Abs(step.X) < 0.1f || step.X * pet.Node.Scale.X < 0);
                    // The side view may already have stopped in the frame in which the pet lands,
                    // so a step that ends exactly on a stop of its floor is let through.
                    // last[index] holds the new position by now.
                    Assert.True(step.Length < 0.1f || pet.sideView.IsRunning || AnimalMovePos.INSTANCE.On(pet.tower).Any(stop => stop.Node.Position == last[index]));
                }
            };
            player.Wait(120);
            // Compares by id and not by index, because the dogs follow the cats in this list:
            // index 7 is dog 0, which must have moved.
            Assert.Equal(all.Select(pet => pet.id < 5), all.Select((pet, index) => pet.Node.Position != start[index]));
            // Children must be listed from the highest Y to the lowest. Rounding down lets two
            // pets at 40.2 and 40.7 count as level in either order.
            var heights = Cats[0].Node.Parent!.GetAll<ResidentPet>().Select(pet => MathF.Floor(pet.Node.Y)).ToArray();
            Assert.Equal(heights.OrderDescending(), heights);
        });
    }

    // Two cats and two dogs to a floor, some still dirty and standing where they arrived.
    [Fact]
    public void PetsAtRestNeverStandOnOneAnother()
    {
        const float FigureWidth = 132;
        _device.WithSave(() => PetSteps.House(count: 7, bathed: 3));
        _device.Launch(player =>
        {
            player.GoToMap();
            ResidentPet[] all = [.. Cats, .. Dogs];
            // Starts at the largest float so that the first measured pair replaces it; the hook
            // then keeps the smallest distance seen in any frame.
            var closest = float.MaxValue;
            player.AfterFrame = () =>
            {
                // A pet counts as resting while its side view is switched off, since walking is
                // shown from the side.
                var resting = all.Where(pet => !pet.sideView.Node.ActiveSelf).ToList();
                foreach (var pet in resting)
                {
                    foreach (var other in resting.Where(other => other != pet && other.tower == pet.tower))
                    {
                        closest = MathF.Min(closest, (pet.Node.Position - other.Node.Position).Length);
                    }
                }
            };
            player.Wait(600);
            Assert.True(closest > FigureWidth, $"{closest}");
            // The stops marked as taken on a floor must match the bathed pets, ids 0 to 2, that
            // stand exactly on one. A stop left marked after its pet has gone would make the
            // second count larger.
            Assert.All(Enum.GetValues<CurrentTower>(), floor => Assert.Equal(
                all.Count(pet => pet.tower == floor && pet.id < 3 && AnimalMovePos.INSTANCE.On(floor).Any(stop => stop.Node.Position == pet.Node.Position)),
                AnimalMovePos.INSTANCE.On(floor).Count(stop => !stop.is_move)));
        });
    }

    [Fact]
    public void OnlyACleanPetAtRestAnswersAPress()
    {
        _device.WithSave(() =>
        {
            PetSteps.House(count: 1, bathed: 0);
            // Cleans the only dog and leaves the cat dirty. It comes after House so that this
            // value has the last word.
            Prefs.SetInt("Dog_Neat0", 1);
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            // Four presses give two sounds: the dirty cat is silent, the dog's second press comes
            // while it still answers the first, and the one after 2 seconds counts again.
            player.Tap(Cats[0]);
            player.Tap(Dogs[0]);
            player.Tap(Dogs[0]);
            player.Wait(2);
            player.Tap(Dogs[0]);
            Assert.Equal(["dog-1", "dog-1"], player.Host.Sounds.Where(sound => sound is "dog-1" or "cat-1"));
            player.Wait(7);
            Assert.True(Dogs[0].frontView is { LastAnimation: "stand", IsPlaying: true });
        });
    }

    [Fact]
    public void ACatIsRevealedArrivesDirtyAndIsBathedForGood()
    {
        _device.WithSave(PetSteps.BeforeTheSecondCat);
        _device.Launch(player =>
        {
            player.GoToMap();
            player.PayFirstTask();
            Assert.True(player.Sees("NewAnimal/Box") && !player.Sees("NewAnimal/Reveal"));
            player.Wait(3);
            // The reveal shows a cat of its own with id 1, apart from Cats[1] in the house, which
            // must not run until the reveal has gone.
            var shown = Assert.Single(player.Find("NewAnimal/Reveal").GetAll<KittyScript>());
            Assert.True(shown is { id: 1, IsRunning: true });
            Assert.False(Cats[1].IsRunning);
            player.Wait(1.1);
            Assert.False(player.Sees("NewAnimal") || shown.IsAlive());
            Assert.True(Cats[1] is { IsRunning: true, is_walk: false });
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            // The new cat is still unbathed after a restart, so it must stand while the first one
            // walks.
            Assert.Equal([true, false], Cats.Select(cat => cat.is_walk));

            // The game was left before the cat's scene, which comes now.
            player.WaitUntil(() => player.Sees("Story"));
            player.Settle();
            player.PayFirstTask();
            // The cat does not walk at once when the bath is paid for: it starts within 0.4
            // seconds, while the bubbles still cover it.
            Assert.True(!Cats[1].is_walk && player.Sees("Bubbles(Clone)"));
            player.Wait(0.4);
            Assert.True(Cats[1].is_walk && player.Sees("Bubbles(Clone)"));
            // A press on the task button during the bath must not open the task list.
            player.Tap("Buttons/Tasks");
            Assert.False(AllUI.INSTANCE.ThisTask.ActiveSelf);
            player.Wait(4.1);
            Assert.True(player.Sees("Pets/Sparkle(Clone)") && !player.Sees("Bubbles(Clone)"));
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            Assert.Equal([true, true], Cats.Select(cat => cat.is_walk));
        });
    }

    [Fact]
    public void AnEighthCatIsNotAdoptedButItsTaskIsDone()
    {
        _device.WithSave(() =>
        {
            PetSteps.BeforeTheSecondCat();
            // Comes second so that the house is full while the save still stands before the task
            // that brings a cat.
            PetSteps.House(count: 7, bathed: 7);
        });
        _device.Launch(player =>
        {
            player.GoToMap();
            player.PayFirstTask();
            // The first two sevens are cats, unchanged by the payment; the third is the cake task
            // counter, which the payment still has to reach.
            Expect.All(
                Fact.Of("cats in the house", 7, Cats.Length),
                Fact.Of("cats saved", 7, GameManager.Main.Current_Kitty),
                Fact.Of("cake task", 7, GameManager.Main.currentCake_tasknum));
        });
    }
}
