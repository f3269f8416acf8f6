/*
 * Builds the cards and shelf items that the shop tabs arrange, and the starter pack window around
 * one of those cards. Public overloads pair a private layout with a control: a ShopPack gets a buy
 * button, a FreeItem a button that runs its video action. Positions are measured from the centre
 * of each card, so the edges of a tall card lie at 350 and -350.
 */
namespace Mossbell.Game;

/// <summary>The shop's wares, each with its buy control: tall cards, and small things that stand on a shelf.</summary>
public static class PackCards
{
    public const string StarterPackPath = "Prefab/StarterPack";

    private const float Height = 700;

    private static readonly Words Free = Words.Of("PackCards.Free");
    private static readonly Vec SmallButton = (226, 90);
    private static readonly Vec LargeButton = (290, 110);

    /// <summary>
    /// Runs parallel to ShopPack.Gifts and is indexed by the same rank, so a further gift needs an
    /// entry here, or Gift throws for it.
    /// </summary>
    private static readonly (Words Name, Color Color)[] GiftLooks =
    [
        (Words.Of("PackCards.NovicePack"), Palette.Mint),
        (Words.Of("PackCards.ChefPack"), Palette.Blue),
        (Words.Of("PackCards.MasterPack"), Palette.Pink),
        (Words.Of("PackCards.SuperPack"), Palette.Orange),
    ];

    public static SceneObject Gift(int rank)
    {
        var pack = ShopPack.Gifts[rank];
        // The stage ends at y 36 and the button's top edge is at -219. That leaves 255, enough for
        // two rows of 122, so up to six rewards fit in three columns.
        return Tall(pack.Name, 326, GiftLooks[rank].Name, GiftLooks[rank].Color, pack.Picture, stage: 300).With(
            Ui.Group("Contents", (0, -88)).Add(new GridLayout((98, 122), columns: 3)).With(pack.Contents.Select(Content)),
            BuyButton(pack, (0, -274), LargeButton));
    }

    /// <summary>
    /// The button takes the same place as on the free card below, so the two kinds of card line up
    /// side by side.
    /// </summary>
    public static SceneObject Large(ShopPack pack, Words title, string amount) =>
        Large(pack.Name, title, Palette.Orange, pack.Picture, amount).With(BuyButton(pack, (0, -266), LargeButton));

    public static SceneObject Large(FreeItem item) => Large("Free", Words.Of("PackCards.ForAVideo"), Palette.Mint, item.Picture, item.Amount)
        .With(WatchButton(item, (0, -266), LargeButton));

    public static SceneObject Small(ShopPack pack, string amount) => Small(pack.Name, pack.Picture, amount).With(BuyButton(pack, (0, -128), SmallButton));

    public static SceneObject Small(FreeItem item) => Small("Free", item.Picture, item.Amount).With(WatchButton(item, (0, -128), SmallButton));

    /// <summary>
    /// Comes without a handler; the caller binds the click.
    /// </summary>
    public static SceneObject More() => Ui.Picture("More", "shop/window/board").Pressable().With(
        Kit.Outlined("Text", Words.Of("PackCards.MorePacks"), (0, 34), (180, 120), 42),
        Kit.Icon("Arrow", "arrow", (0, -58), 72));

    /// <summary>The cat behind its desk, as tall as a card.</summary>
    public static SceneObject Shopkeeper(Words greeting) => Ui.Group("Shopkeeper").With(
        Ui.Figure("Cat", "title/cat", (-30, -232), plays: "wave"),
        Ui.Picture("Desk", "shop/window/desk", (0, -226)),
        Kit.Bubble("Greeting", (0, 240), (480, 150)).With(Kit.Text("Text", greeting, (0, 4), (430, 120), 38)));

    [Template(StarterPackPath)]
    private static SceneObject StarterPack()
    {
        var card = Gift(0).At((270, -30));
        // Relies on the card holding exactly one IAPItem, the one from BuyButton. Single throws if
        // that changes.
        var control = card.GetAll<IAPItem>().Single();
        control.ShowPrice();
        Words pitch = Words.Of("PackCards.Pitch");
        // The window carries two components: IAPInfo gets the price label of the card, and the
        // controller is handed out so that the close button can be bound to it.
        var window = Kit.Popup("StarterPack", (1040, 900), Words.Of("PackCards.StarterPack"), out _, out var close)
            .With(card, Shopkeeper(pitch).At((-196, -24)))
            .Add(new IAPInfo { arrayCurrencyText = [], arrayPriceText = [control.Price] })
            .Add(new StarterPackControler(), out var closer);
        close.OnClick(AudioManage.instance.PlayButtonClick);
        close.OnClick(closer.closeStarterPack);
        return window;
    }

    /// <summary>A card whose upper part, the stage, is a coloured field with the title and the picture.</summary>
    private static SceneObject Tall(string name, float width, Words title, Color color, string picture, float stage)
    {
        // Leaves a strip for the title above the picture. With a stage of 300 the result is 350 -
        // 48 - 150 = 152, and with 420 it is 92; both lie 34 below the centre of the stage.
        var pictureY = (Height / 2) - 48 - (stage / 2);
        // The stage keeps a margin of 14 at the top and sides. The light is a square cut from the
        // smaller dimension, so it stays inside: 260 for a gift card, 370 for a large one.
        return Kit.Card(name, default, (width, Height)).With(
            Ui.Picture("Stage", "kit/frames/patch", (0, ((Height - stage) / 2) - 14), (width - 28, stage)).Tinted(color),
            Ui.Picture("Light", "kit/sparks/rays", (0, pictureY), Vec.All(MathF.Min(stage, width) - 40)).Tinted(Color.White),
            Kit.Outlined("Title", title, (0, (Height / 2) - 54), (width - 50, 60), 42).Configure<Label>(label => label.Wraps = false),
            Ui.Icon("Picture", picture, (0, pictureY + 4), (width - 56, stage - 84)));
    }

    /// <summary>
    /// The stage ends at y -84 here and the button begins at -211; the amount, 110 tall around
    /// -146, fits between them.
    /// </summary>
    private static SceneObject Large(string name, Words title, Color color, string picture, string amount) =>
        Tall(name, 410, title, color, picture, stage: 420).With(Kit.Text("Amount", amount, (0, -146), (360, 110), 60));

    // The name shrinks rather than wraps: a line of its own would run into the taller pictures.
    private static SceneObject Small(string name, string picture, string amount) => Ui.Group(name, size: (250, 340)).With(
        Ui.Picture("Picture", picture, (0, 6)),
        Kit.Text("Amount", amount, (0, 128), (246, 76), 42).Configure<Label>(label => label.Wraps = false));

    private static SceneObject Content((int Kind, int Count) reward)
    {
        var count = reward.Count;
        // Minutes go through a translated format, since a bare number would read as a quantity.
        // Other kinds show a count such as ×3.
        Words amount = reward.Kind == RewardKind.UnlimitedMinutes ? Words.Of("PackCards.Minutes").Format(count) : $"×{count}";
        return Ui.Group("Reward").With(
            Kit.Icon("Icon", $"rewards/icons/kind-{reward.Kind}", (0, 18), 80),
            Kit.Text("Count", amount, (0, -38), (98, 42), 30).Configure<Label>(label => label.Wraps = false));
    }

    private static SceneObject BuyButton(ShopPack pack, Vec at, Vec size)
    {
        var button = Kit.Button("Buy", "", at, Tone.Go, size, "shop/window/basket");
        // The button is built without a caption because its first label becomes the item's Price.
        // A second label placed ahead of it would take over that role.
        return button.Add(new IAPItem { ProductId = pack.Id, Price = button.GetAll<Label>().First() }, out var item).OnClick(item.Buy);
    }

    private static SceneObject WatchButton(FreeItem item, Vec at, Vec size) =>
        Kit.Button("Watch", Free, at, Tone.Video, size, "video").OnClick(() => AudioManage.instance.PlayButtonClick()).OnClick(item.Watch);
}
