namespace Mossbell.Game;

/// <summary>The scrolling building, put together from <see cref="BuildingPlan"/> and the four <see cref="FloorPlan"/>s.</summary>
public sealed class BuildingView
{
    private readonly Dictionary<RoomPiece, SceneObject> _items = [];
    private readonly ReplaceItem _picker;

    public BuildingView(ReplaceItem picker)
    {
        _picker = picker;
        Rooms = [.. FloorPlan.All.Select(Room)];
        Floors = [.. FloorPlan.All.Select(plan => new FloorItems(plan.Floor, Items(plan.NewItems), Items(plan.OldItems)))];

        var (bounds, width) = (BuildingPlan.ScrollBounds, BuildingPlan.PaintedBounds.Width);
        var house = Ui.Group(ScaleByTwoFinger.House, size: (width, bounds.Height)).Pivoted((0.5f, -bounds.Bottom / bounds.Height)).Blocking()
            .With(BuildingPlan.Pieces.Select(piece => Ui.Picture(piece.Name, piece.Picture, piece.At, piece.Size)))
            .With(Rooms);
        Node = Ui.Sheet("Room view").With(house);
        Node.Add(new ScrollView { Content = house, Vertical = true })
            .Add(new RoomScript { Content = house, Replace_Panel = picker })
            .Add(new ScaleByTwoFinger { game = Node });
    }

    public SceneObject Node { get; }

    /// <summary>The four rooms, each with its origin in its middle. What is added to one is drawn in front of its furniture.</summary>
    public SceneObject[] Rooms { get; }

    public FloorItems[] Floors { get; }

    private SceneObject Room(FloorPlan plan) => Ui.Group($"Floor {plan.Floor}", (0, plan.CenterY), FloorPlan.RoomSize).With(plan.Pieces.Select(Item));

    private SceneObject[] Items(IEnumerable<RoomPiece> pieces) => [.. pieces.Select(piece => _items[piece])];

    private SceneObject Item(RoomPiece piece)
    {
        // A new item gets its picture when it is first shown, so that only the skins in use are loaded. An old one that is gone needs none.
        var picture = piece.IsNew || FloorItems.IsHidden(piece.Floor, piece.Index) ? null : piece.Picture;
        var item = Ui.Picture(piece.Name, picture, piece.At).Configure<Image>(image => image.AlphaHitThreshold = 0.5f);
        return _items[piece] = piece.IsNew ? item.Add(LongPressOn(piece.Floor)).Hidden() : item.Blocking();
    }

    private LongPress LongPressOn(int floor) =>
        floor == 2 ? new LongPress2tower { Replace_Panel = _picker } : new LongPress { istower = floor, Replace_Panel = _picker };
}
