namespace Mossbell.Game;

/// <summary>What stands where on one floor of the building. Positions are measured from the middle of the room.</summary>
/// <param name="CenterY">The height of the room's middle in the building.</param>
/// <param name="PetArea">Where a pet's feet may be: the strip of floor in front of the furniture.</param>
/// <param name="CatSpot">Where a cat arrives. There is room to its right for the later ones.</param>
/// <param name="Pieces">Everything seen in this room, back to front. A closed floor's shutter comes last.</param>
public sealed partial record FloorPlan(int Floor, float CenterY, Rect PetArea, Vec CatSpot, Vec DogSpot, IReadOnlyList<RoomPiece> Pieces)
{
    public static Vec RoomSize => (1500, 820);

    public static IReadOnlyList<FloorPlan> All { get; } = [CakeShop(), BurgerShop(), SushiShop(), PizzaShop()];

    /// <summary>The items that this floor's tasks show, by index.</summary>
    public IReadOnlyList<RoomPiece> NewItems => Listed(isNew: true);

    /// <summary>The items that this floor's tasks hide, by index. The cake shop's last is the shutter that stands on the floor above.</summary>
    public IReadOnlyList<RoomPiece> OldItems => Listed(isNew: false);

    private RoomPiece[] Listed(bool isNew) =>
        [.. All.SelectMany(plan => plan.Pieces).Where(piece => piece.Floor == Floor && piece.IsNew == isNew).OrderBy(piece => piece.Index)];
}
