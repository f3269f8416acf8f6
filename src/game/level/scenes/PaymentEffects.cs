namespace Mossbell.Game;

/// <summary>What flies from the seats to the top bar: coins, likes and dishes; and the numbers that float up.</summary>
public static class PaymentEffects
{
    private static readonly Vec AboveSeat = (-170, 240);

    public static SceneObject Build(int restaurant, SceneObject goalIcon)
    {
        CoinEmitter[] emitters =
        [
            new CoinsEffect1 { _itemPrefab = Coin() },
            new CoinsEffect2 { _itemPrefab = Coin() },
            new CoinsEffect3 { _itemPrefab = Coin() },
            new CoinsEffect4 { _itemPrefab = Coin() },
        ];
        var effects = Ui.Group("Payments").Sorted("Player");
        var likes = new LikeEffect[GamePlay.SeatCount];
        for (var seat = 0; seat < GamePlay.SeatCount; seat++)
        {
            var start = DiningRoom.Seat(restaurant, seat) + AboveSeat;
            effects.With(
                Ui.Group($"Coins{seat + 1}", start).Add(emitters[seat]),
                Kit.Icon($"Like{seat + 1}", "like", start + (170, 90), 44).Hidden().Add(new LikeEffect(), out likes[seat]));

            // The paths hang on the icon's parent, so that they end there in a window of any shape.
            goalIcon.Parent!.Add(new NamedPath(CoinEmitter.SeatPaths[seat], (float.Lerp(start.X, goalIcon.X, 0.55f), -125), goalIcon.Position));
        }

        goalIcon.Parent!.Add(new NamedPath(CoinEffects.Path, (goalIcon.X - 240, -260), goalIcon.Position));
        effects.With(
            Ui.Group("Coins5").Add(new CoinsEffect5 { _itemPrefab = Coin() }),
            Ui.Group("Coins6").Add(new CoinsEffect6 { _itemPrefab = Coin() }));
        return effects.Add(new ManageLike { LstObjLikes = likes });
    }

    /// <summary>A flying coin, or whatever else an emitter is to send.</summary>
    public static SceneObject Coin(string icon = "coin") =>
        Kit.Icon("Coin", icon, default, 64).Its(out Image image).Add(new CollectingAnimation { img = image });

    /// <summary>The floating "+N". It is drawn just above the counter, where it hides no face.</summary>
    public static SceneObject Amount(int restaurant)
    {
        var y = DiningRoom.Seat(restaurant, 0).Y + 30 - ClickCoin.AmountY;
        return Ui.Group("Amount").Sorted("Player", 1).With(
            Kit.Icon("Coin", "coin", (-72, y), 66),
            Kit.Outlined("Text", "", (58, y), (190, 90), 66).Aligned(Side.Left).Its(out Label text))
            .Add(new BonusController { textCoin = text });
    }

    [Template("Prefab/Dishes")]
    public static SceneObject Dish() => Kit.Icon("Dishes", "dish", default, 90).Sorted("Player").Add(new DishesEffect());
}
