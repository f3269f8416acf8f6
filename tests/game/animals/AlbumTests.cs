/*
 * Checks the pet album by playing the game on a headless device: which tab opens, which pets get
 * cards and sparkles, what a card's details say, and how a damaged or repetitive record is read.
 * DeviceWith prepares a save before the launch, and each test then goes to the map, opens the
 * album and reads the scene. Pet_This components stand for the cards, so their ids and order show
 * what the page holds.
 */
namespace Mossbell.Tests;

public sealed class AlbumTests
{
    private static PetTuJian Album => PetTuJian.Instance!;

    [Fact]
    public void NewPetsChooseTheTabAndSparkleOnce()
    {
        using var device = DeviceWith("en", () =>
        {
            PetSteps.Own(3, 20, 0, 17, 1, 99, 14);
            // These four have had their sparkle. Of the others, 14 is new on the dogs tab and 20
            // on the cats tab, while 99 gets no card.
            Array.ForEach([3, 0, 17, 1], id => Prefs.SetInt($"shanxingxing{id}", 1));
            Prefs.SetInt("New_Pet", 1);
        });
        device.Launch(player =>
        {
            string[] Sparkling() => [.. player.FindAll("PetAlbum/Sparkle(Clone)").Select(mark => mark.Parent!.Name)];

            player.GoToMap();
            Assert.True(AllUI.INSTANCE.Pet_Bright.ActiveSelf);
            player.Tap("Buttons/Album");
            player.Wait(1.5);
            Assert.False(AllUI.INSTANCE.Pet_Bright.ActiveSelf);
            Assert.Equal([3, 0, 17, 1, 14], Scenes.FindAll<Pet_This>().Select(pet => pet.id));
            // Five cards and seven placeholders fill the twelve slots of the page.
            Assert.Equal(7, player.FindAll("PetAlbum/Placeholder").Count());
            Assert.Equal(["Slot4"], Sparkling());
            Assert.Equal(250, Album.dog_Content.Y, 0.1);

            player.Tap("CatsTab");
            Assert.Equal(["Slot0"], Sparkling());
            player.Wait(5);
            player.Tap("DogsTab");
            player.Tap("PetAlbum/Close");
            player.Tap("Buttons/Album");
            player.Wait(1);
            Assert.True(player.Sees("PetAlbum/Dogs"));
            // Opening the album again must not add a second set of cards, nor bring back sparkles
            // already seen.
            Assert.Equal(5, Scenes.FindAll<Pet_This>().Count());
            Assert.Empty(Sparkling());
        });
    }

    [Theory]
    [InlineData("en", "Whity", "A gentleman from Britain, who hates noises.")]
    [InlineData("zh", "阿白", "来自英国的绅士，喜欢安静讨厌躁动")]
    [InlineData("ja", "茶々丸", "イギリス出身のジェントルマン、静かを好み、落ち着きのなさを嫌う")]
    public void ACardOpensThePetsDetails(string language, string firstName, string secondMessage)
    {
        using var device = DeviceWith(language, () => PetSteps.Own(6, 19));
        device.Launch(player =>
        {
            player.GoToMap();
            player.Tap("Buttons/Album");
            player.Wait(1);
            player.Tap("Pet6/Button");
            Assert.Equal(firstName, player.Reads("PetDetail/Title"));
            player.Wait(1);
            player.Tap("PetDetail/Close");
            player.Tap("Pet19/Button");
            Assert.Equal(secondMessage, player.Reads("PetDetail/Message"));
            // Exactly one figure, so the first pet's must be gone once the second card is opened.
            var figure = Assert.Single(player.Find("PetDetail").GetAll<Pet_This>());
            Expect.All(Fact.Of("pet", 19, figure.id), Fact.Of("body", 1, figure.frontView.GetDisplay("shen")));
        });
    }

    /// <summary>
    /// Empty text, JSON that is cut off, an object without its list, and a JSON null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"mainSavePet_List\":[21,")]
    [InlineData("{}")]
    [InlineData("null")]
    public void AnUnreadableRecordIsRebuilt(string record)
    {
        using var device = DeviceWith("en", () =>
        {
            PetSteps.Own(21, 2, 8);
            // Written after Own, so that the damaged text is what the game finds. The pets have to
            // be recovered from what else Own stored.
            Prefs.SetString("MainPet", record);
        });
        device.Launch(player =>
        {
            player.GoToMap();
            player.Tap("Buttons/Album");
            Assert.Equal([8, 21], Scenes.FindAll<Pet_This>().Select(pet => pet.id));
            // The rebuilt list is sorted by id, not in the order of owning. Pet 2 is in it
            // although the open tab shows only 8 and 21.
            Assert.Equal("{\"mainSavePet_List\":[2,8,21]}", Prefs.GetString("MainPet"));
        });
    }

    [Fact]
    public void APetThatIsRecordedManyTimesHasOneCard()
    {
        // More entries than the page has slots.
        using var device = DeviceWith("en", () => PetSteps.Own([8, .. Enumerable.Repeat(21, 13), 8, 6]));
        device.Launch(player =>
        {
            player.GoToMap();
            player.Tap("Buttons/Album");
            // Sixteen entries give three cards, in the order in which each pet first appears.
            Assert.Equal([8, 21, 6], Scenes.FindAll<Pet_This>().Select(pet => pet.id));
        });
    }

    /// <summary>
    /// The test's own save runs after the common one, so its values win where both set the same
    /// key. The caller disposes of the device.
    /// </summary>
    private static HeadlessHost DeviceWith(string language, Action save)
    {
        var device = new HeadlessHost(language);
        device.WithSave(() => MapSaves.PastTheGuide());
        device.WithSave(save);
        return device;
    }
}
