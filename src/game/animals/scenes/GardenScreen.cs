/*
 * Builds the garden as a hidden sheet with a lawn, a feeding bowl, five visitor spots and a gift
 * beside each. Build lays these out and hands them to a Garden_Animal, which gets the spots and
 * gifts as arrays in the same order. Bowl makes the dish and the popup for choosing how to feed,
 * and connects both to a Garden_Bowl. The close button hides the popup along with the screen.
 */
using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

/// <summary>The garden, a screen that covers the map.</summary>
public static class GardenScreen
{
    // The places drawn on the lawn. The first two are entered from the left.
    private static readonly Vec[] Spots = [(-560, -30), (-370, -294), (370, -296), (580, -32), (60, 14)];

    // Beside its spot, so that a gift that is still waiting doesn't hide the next visitor.
    private static readonly Vec GiftOffset = (-130, 40);

    public static SceneObject Build()
    {
        SceneObject[] spots = [.. Spots.Select((at, index) => Group($"Spot{index}", at))];
        // Made from the same list as the spots, so index i means the same place in both arrays.
        // The gift of spot 0 lies at (-560, -30) + (-130, 40) = (-690, 10).
        Garden_Gift[] gifts = [.. Spots.Select((at, index) => Gift($"GardenGift{index}", at + GiftOffset))];
        // Bowl must stay ahead of add_foodPlane in this argument list, since its out parameter
        // sets bowl. The popup is a child of the screen and not of the dish, and comes after the
        // spots and gifts.
        var screen = Sheet("GardenScreen").Blocking().HiddenButCreated().With(
            Picture("Lawn", "animals/garden/lawn"),
            Bowl(out var bowl),
            Group("Spots").With(spots),
            Group("Gifts").With(gifts.Select(gift => gift.Node)),
            bowl.add_foodPlane,
            Kit.Ribbon("Title", Words.Of("GardenScreen.Title"), (0, -84), 520).Anchored(Side.Top),
            Kit.CloseButton((-90, -84)).Anchored(Side.TopRight).As(out var close));
        close.OnClick(() =>
        {
            AudioManage.instance.PlayButtonClick();
            // The popup has its own active state, so without this it would still be open when the
            // garden is next shown.
            bowl.add_foodPlane.SetActive(false);
            screen.SetActive(false);
        });
        // The pets are passed as one factory per id, so no figure is built until its factory is
        // called.
        return screen.Add(new Garden_Animal
        {
            bowl = bowl,
            allanimal_game = [.. Enumerable.Range(0, PetSpecies.PetCount).Select(id => (Func<SceneObject>)(() => PetTemplates.Collectable(id)))],
            animal_Pos = spots,
            allgift = gifts,
        });
    }

    /// <summary>
    /// The group takes the press and the box inside it does the breathing, so the pulse to 1.1
    /// leaves the group's own scale alone.
    /// </summary>
    private static Garden_Gift Gift(string name, Vec at) => Group(name, at, (130, 140)).Hidden().Pressable()
        .With(Picture("Box", "animals/props/gift").Add(new Breathe { scale = 1.1f }))
        .Add(new Garden_Gift())
        .Get<Garden_Gift>();

    private static SceneObject Bowl(out Garden_Bowl bowl)
    {
        // The advert and free buttons share one position and both lead to Add_Food. Garden_Bowl
        // receives the two of them separately.
        var choice = Kit.Bubble("FeedChoice", (0, 30), (760, 320)).Blocking().Hidden().With(
            Picture("Bag", "animals/props/bag", (-240, 0)).With(
                Kit.Text("Weight", "", (-16, -43), (80, 50), 38).Its<Label>(out var weight),
                Kit.Text("Unit", Words.Of("GardenScreen.Unit"), (40, -43), (40, 50), 30)),
            Kit.Text("Question", Words.Of("GardenScreen.Question"), (110, 70), (460, 120), 36),
            Kit.Button("WatchAdvert", Words.Of("GardenScreen.WatchAdvert"), (110, -70), Tone.Video, icon: "video").As(out var advert),
            Kit.Button("Free", Words.Of("GardenScreen.Free"), (110, -70), size: (400, 116)).As(out var free));
        var node = Group("Bowl", (0, -250), (280, 170)).Add(new Button(), out var button).With(
            Picture("Dish", "animals/props/bowl"),
            Picture("Food", "animals/props/food", (0, 46)).Hidden().Its<Image>(out var food),
            Picture("Countdown", "kit/frames/pill", (14, -130), (270, 76)).Hidden().With(
                Kit.Icon("Icon", "clock", (-122, 0), 88),
                Kit.Text("Time", "", (20, 0), (196, 56), 40).Its<Label>(out var time)),
            Kit.Bubble("Hint", (0, 160), (130, 130)).Blocking().Add(new BobUp()).As(out var hint).With(Kit.Icon("Bag", "animals/props/bag", default, 100)));
        node.Add(
            new Garden_Bowl
            {
                Button = button,
                hint = hint,
                food_Image = food,
                food_Text = time,
                add_foodPlane = choice,
                WeightLabel = weight,
                AdvertChoice = advert,
                FreeChoice = free,
            },
            out bowl);
        // Has to follow the building of the node, which is what sets hint. The popup isn't added
        // to the node, so the caller must place it through add_foodPlane.
        choice.Add(new SceneCover(hint));
        advert.OnClick(bowl.Add_Food);
        free.OnClick(bowl.Add_Food);
        return node.OnClick(bowl.Open_AddFood);
    }
}
