/*
 * Builds one hidden template per kind of customer, which LevelScene hands to the GamePlay driver.
 * Model puts together the figure, the order bubble and the tip coin, then ties them to one
 * CustomerObject. OrderBubble fills the bubble with dish slots and a patience bar, and passes
 * their parts out so that the components can reach them without searching the tree.
 */
namespace Mossbell.Game;

/// <summary>The templates of the customers. Each has its origin on the counter's edge, and its order bubble to its left.</summary>
public static class CustomerModels
{
    /// <summary>In a customer's rig, whose origin is the middle of the head.</summary>
    public const float HeadToFeet = 290;

    /// <summary>
    /// Measured in the figure's own units, hence the product with FigureScale: the head's middle
    /// stands 200 × 0.88 = 176 above the counter's edge, and the feet, 290 below it in the rig, end
    /// about 79 under the edge.
    /// </summary>
    private const float HeadToCounter = 200;
    private const float FigureScale = 0.88f;
    private const int MostDishes = 3;

    /// <summary>
    /// The position gives the template its name, from Cus1 for the cat to Cus10 for the dog. A new
    /// kind needs a figure and two voice clips under its name, and it also joins the passers-by in
    /// the street.
    /// </summary>
    public static readonly string[] Kinds = ["cat", "bear", "rabbit", "frog", "panda", "fox", "sheep", "penguin", "pig", "dog"];

    private static readonly Vec DishBox = (116, 108);

    public static SceneObject[] Build(int restaurant) => [.. Kinds.Select((kind, index) => Model($"Cus{index + 1}", kind, restaurant))];

    private static SceneObject Model(string name, string kind, int restaurant)
    {
        // The cake shop shrinks its bubbles, but they are to look the same in every shop.
        var bubbleScale = restaurant == Restaurant.Cake ? 1 / StatusObject.CakeShopScale : 1;
        // The customers' layer is enlarged by LayerScale, so CanvasUnits shrinks by the same
        // factor, and what lies inside is measured in plain canvas units.
        var model = Ui.Group(name).Hidden().Add(new AudioSource(AudioManage.SoundVolume) { IsPlaced = true }, out var audio).With(
            Ui.Group("CanvasUnits").Scaled(1 / DiningRoom.LayerScale).With(
                Ui.Figure("Figure", $"customers/{kind}", (0, HeadToCounter * FigureScale)).Scaled(FigureScale).Its(out Skeleton figure),
                Ui.Group("Order", (-180, 208)).Hidden().Add(new StatePopupAnimation()).As(out var order).With(
                    Ui.Group("Size").Scaled(bubbleScale).With(OrderBubble(out var bubble))),
                Ui.Picture("Coins", "level/hud/coin-bubble", (-170, 240)).Scaled(0.7f).Hidden()
                    .Add(new ClickCoin { CoinsNum = PaymentEffects.Amount(restaurant), _typeCoins = ClickCoin.TypeCoins.TIPS }, out var coins)));
        var customer = new CustomerObject
        {
            armature = figure,
            StatusPopup = order,
            StatusObj = bubble,
            ObjCoinsTIP = coins.Node,
            _audio = audio,
            Footsteps = SoundClip.Load("customer-steps"),
            Voices = [SoundClip.Load($"customer-{kind}-1"), SoundClip.Load($"customer-{kind}-2")],
        };
        // The links back are set last: the customer needs the coin's node and the bubble when it
        // is created, so neither of them could be given the customer earlier.
        bubble.TimeLest._CusScript = coins._ObjCus = customer;
        return model.Add(customer);
    }

    private static SceneObject OrderBubble(out StatusObject bubble)
    {
        // The list is needed because the slots are read four times below. A lazy query would build
        // new ones at each reading, and the bubble would then hold pictures that are not in its
        // card.
        var slots = Enumerable.Range(1, MostDishes).Select(Slot).ToList();
        var card = Kit.Card("Bubble", default, (166, 0)).With(
            Ui.Picture("Tail", "kit/frames/tail", (7, -8)).Anchored(Side.Right).Rotated(90).Scaled(0.85f),
            PatienceBar(out var patience),
            Ui.Group("Dishes", (15, 3)).With(slots.Select(slot => slot.Node)).As(out var dishes));
        // The three arrays run in parallel: one index means the same slot in each, from 0 to
        // MostDishes - 1.
        bubble = new StatusObject
        {
            BubbleOrder = dishes,
            LstImgProduct2 = [.. slots.Select(slot => slot.Picture)],
            bowlImages = [.. slots.Select(slot => slot.Bowl)],
            cakes = [.. slots.Select(slot => slot.Cake)],
            TimeLest = patience,
        };
        return card.Add(bubble);
    }

    /// <summary>
    /// A slot holds a bowl, a plain picture and a layered cake in one frame, with the tick outside
    /// that frame.
    /// </summary>
    private static (SceneObject Node, Image Picture, Image Bowl, CustomCake Cake) Slot(int number)
    {
        var slot = Ui.Group($"Dish{number}", size: DishBox).Add(new HandEffect()).With(
            Ui.Group("Frame").Add(new DishFrame(DishBox)).With(
                Ui.Picture("Bowl", null).Hidden().Its(out Image bowl),
                Ui.Picture("Picture", null).Its(out Image picture),
                CustomCake.Build(out var cake)),
            Ui.Figure("Tick", "level/tick").Hidden().As(out var tick));
        return (slot.Add(new CustomDish { duihao = tick }), picture, bowl, cake);
    }

    /// <summary>
    /// The track follows the bubble's height, less 48, and its fill grows from the bottom. The
    /// component receives all three colours of the fill at once.
    /// </summary>
    private static SceneObject PatienceBar(out HeartTimeLest patience) =>
        Ui.Picture("Patience", "level/hud/patience-track", (-58, 3), (26, -48)).Set(track => track.Stretch = (0, 1)).With(
            Ui.Picture("Fill", null).Filling(margin: 3).Configure<Image>(image => image.Fill = Fill.FromBottom).Its(out Image fill),
            Kit.Icon("Heart", "heart", (-4, 0), 46).Its(out Image heart),
            Kit.Icon("Doubled", Booster.Patience.Icon, (-2, 4), 44).Anchored(Side.Top).As(out var doubled))
        .Add(
            new HeartTimeLest
            {
                TimeBar = fill,
                heart = heart,
                Doubled = doubled,
                Green = Sprite.Load("level/hud/patience-green"),
                Yellow = Sprite.Load("level/hud/patience-yellow"),
                Red = Sprite.Load("level/hud/patience-red"),
            },
            out patience);
}
