namespace Mossbell.Game;

/// <summary>The guests' side of the counter: the street outside and the layer in which they walk.</summary>
public static class DiningRoom
{
    /// <summary>Seats and walks are measured in the customers' own layer, which is enlarged by this much.</summary>
    public const float LayerScale = 1.46f;

    private const float WallTop = 720;
    private const float WallHeight = 700;
    private const float PasserScale = 0.3f;
    private const float StreetEnd = 780;

    /// <summary>Where on the canvas a seat meets the counter.</summary>
    public static Vec Seat(int restaurant, int seat) => (LayerX(restaurant) + (GamePlay.SeatX(restaurant, seat) * LayerScale), CounterEdge(restaurant));

    public static SceneObject CustomerLayer(int restaurant) =>
        Ui.Group("Customers", (LayerX(restaurant), CounterEdge(restaurant) - (GamePlay.SeatHeight(restaurant) * LayerScale))).Scaled(LayerScale);

    /// <summary>The wall and what is seen through its window. It grows from its top to meet a counter that stands lower.</summary>
    public static SceneObject Backdrop(int restaurant)
    {
        SceneObject[] passers = [.. CustomerModels.Kinds.Select(PasserBy)];
        var room = Ui.Group("Room").With(
            KitchenBuilder.Wall(restaurant),
            Ui.Group("Street", (0, 285), (1440, 270)).Clipping().With(passers).Add(new ManageAI { LstCus = passers }));
        Fit(room, restaurant);
        return room;
    }

    /// <summary>Stretches the wall down from its top to the counter's edge.</summary>
    public static void Fit(SceneObject room, int restaurant)
    {
        var scale = (WallTop - CounterEdge(restaurant)) / WallHeight;
        room.Position = (0, WallTop * (1 - scale));
        room.Scale = Vec.All(scale);
    }

    // The cake shop's seats lie further left within the layer.
    private static float LayerX(int restaurant) => restaurant == Restaurant.Cake ? 245 : 150;

    private static float CounterEdge(int restaurant) => WallTop - WallHeight - GamePlay.CounterDrop(restaurant);

    private static SceneObject PasserBy(string kind)
    {
        const float Pavement = -120 + (CustomerModels.HeadToFeet * PasserScale);
        return Ui.Figure(kind, $"customers/{kind}", plays: "walk").Scaled(PasserScale).Tinted(Color.Hex(0xe6f0f6)).Hidden()
            .Add(new CusAI { targetBegin = (-StreetEnd, Pavement), targetEnd = (StreetEnd, Pavement) });
    }
}
