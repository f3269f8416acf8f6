/*
 * Lays out the cake floor, the lowest of the four. Positions count from the room's middle, which
 * CenterY places in the building, so the floor picture at -250 ends up at -1232 - 250 = -1482.
 */
using static Mossbell.Game.RoomPiece;

namespace Mossbell.Game;

public sealed partial record FloorPlan
{
    /// <summary>
    /// Worn items use indexes 0 to 7 and new ones 0 to 19, each once. Worn index 8 of floor 0 is
    /// taken by the shutter in BurgerShop, so another worn item here needs a different number.
    /// </summary>
    private static FloorPlan CakeShop() => new(Floor: 0, CenterY: -1232, PetArea: new(-440, -395, 440, -325), CatSpot: (-290, -365), DogSpot: (70, -355), Pieces:
    [
        Old(0, 6, "cake/shabby/wall", (0, 119)),
        New(0, 12, "壁纸", (0, 119)),
        Old(0, 0, "cake/shabby/floor", (0, -250)),
        New(0, 0, "地板", (0, -250)),
        New(0, 9, "地毯", (-30, -342)),
        New(0, 19, "壁灯", (-535, 152)),
        Old(0, 2, "cake/shabby/door", (-535, 66)),
        New(0, 1, "门", (-535, 69)),
        Old(0, 3, "cake/shabby/window", (-175, 99)),
        New(0, 4, "窗", (-175, 111)),
        New(0, 16, "壁画", (193, 192)),
        New(0, 14, "招牌", (490, 220)),
        New(0, 17, "装饰", (-440, 361)),
        New(0, 18, "装饰1", (450, 361)),
        Old(0, 7, "cake/shabby/lamp", (27, 345)),
        New(0, 15, "灯", (25, 323)),
        New(0, 2, "蛋糕架", (179, -26)),
        New(0, 13, "收银台", (499, -47)),
        New(0, 7, "椅子", (-286, -188)),
        New(0, 8, "椅子1", (234, -208)),
        Old(0, 4, "cake/shabby/table", (-284, -216)),
        New(0, 5, "桌子", (-290, -194)),
        Old(0, 5, "cake/shabby/table2", (227, -237)),
        New(0, 6, "桌子1", (230, -214)),
        Old(0, 1, "cake/shabby/junk", (544, -150)),
        New(0, 10, "蛋糕抱枕", (-621, -222)),
        New(0, 11, "宠物窝", (620, -288)),
        New(0, 3, "食物", (-599, -350)),
    ]);
}
