/*
 * Lays out the sushi floor between the burger and pizza floors. The index of an entry, not its
 * place in the list, ties it to the saved state, so entries can be reordered for depth but not
 * renumbered.
 */
using static Mossbell.Game.RoomPiece;

namespace Mossbell.Game;

public sealed partial record FloorPlan
{
    /// <summary>
    /// The two worn chair entries share one picture and are told apart by indexes 8 and 9. The
    /// shutter comes last to lie in front of the whole room, and it is kept under this floor's own
    /// number, 2, unlike the burger floor's.
    /// </summary>
    private static FloorPlan SushiShop() => new(Floor: 2, CenterY: 666, PetArea: new(-450, -395, 440, -325), CatSpot: (-440, -365), DogSpot: (-70, -355), Pieces:
    [
        Old(2, 4, "sushi/shabby/wall", (0, 119)),
        New(2, 6, "墙纸", (0, 119)),
        Old(2, 3, "sushi/shabby/floor", (0, -250)),
        New(2, 1, "地板砖", (0, -250)),
        Old(2, 2, "sushi/shabby/door", (-540, 66)),
        New(2, 0, "门", (-540, 77)),
        New(2, 12, "壁画", (-290, 157)),
        Old(2, 5, "sushi/shabby/window", (35, 110)),
        New(2, 7, "窗户", (35, 104)),
        New(2, 2, "置物架", (475, 215)),
        Old(2, 10, "sushi/shabby/wires", (358, 329)),
        Old(2, 11, "sushi/shabby/lamp", (42, 335)),
        New(2, 15, "灯", (35, 332)),
        New(2, 3, "收银台", (479, -35)),
        Old(2, 8, "sushi/shabby/chairs", (-309, -231)),
        New(2, 10, "椅子", (-309, -192)),
        Old(2, 9, "sushi/shabby/chairs", (166, -246)),
        New(2, 11, "椅子1", (166, -207)),
        Old(2, 6, "sushi/shabby/table", (-305, -215)),
        New(2, 8, "桌子", (-310, -217)),
        Old(2, 7, "sushi/shabby/table2", (163, -231)),
        New(2, 9, "桌子1", (165, -232)),
        New(2, 13, "装饰", (-306, -118)),
        New(2, 14, "装饰1", (169, -133)),
        Old(2, 1, "sushi/shabby/junk", (539, -153)),
        New(2, 4, "猫窝", (616, -289)),
        New(2, 5, "食盆", (-608, -338)),
        Old(2, 0, "sushi/shabby/shutter", (0, 0)),
    ]);
}
