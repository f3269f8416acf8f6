namespace Mossbell.Game;

/// <summary>
/// One item of a room, shown at its picture's native size. The skins of a new item are all of one size. Boxes overlap
/// (a pair of chairs spans its table), so a press should be tested against the picture's solid pixels.
/// </summary>
/// <param name="Floor">The floor in whose list of new or old items it has its <paramref name="Index"/>.</param>
/// <param name="Picture">The resource path: for a new item, that of its first skin.</param>
/// <param name="At">The middle of the picture.</param>
public sealed record RoomPiece(int Floor, bool IsNew, int Index, string Name, string Picture, Vec At)
{
    public const int SkinCount = 3;

    public static RoomPiece New(int floor, int index, string name, Vec at) => new(floor, IsNew: true, index, name, $"{floor}tower/{name}1", at);

    public static RoomPiece Old(int floor, int index, string drawing, Vec at) =>
        new(floor, IsNew: false, index, $"Old {drawing[(drawing.LastIndexOf('/') + 1)..]} {index}", "rooms/" + drawing, at);
}
