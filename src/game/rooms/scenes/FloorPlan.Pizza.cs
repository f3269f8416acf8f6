/*
 * Lays out the pizza floor, the highest of the four, as one list that serves both its worn and its
 * renovated state. A worn piece stands just before its replacement, so the new picture is drawn
 * over the same spot.
 */
using static Mossbell.Game.RoomPiece;

namespace Mossbell.Game;

public sealed partial record FloorPlan
{
    /// <summary>
    /// Order is depth: chairs come before the tables that overlap them, and table decorations
    /// after. Some new items, such as the third chair, replace nothing. Both pet spots lie inside
    /// PetArea, as the dog's (-210, -345) does between -520 and 310 across and -395 and -325 up.
    /// </summary>
    private static FloorPlan PizzaShop() => new(Floor: 3, CenterY: 1600, PetArea: new(-520, -395, 310, -325), CatSpot: (-380, -360), DogSpot: (-210, -345), Pieces:
    [
        Old(3, 3, "pizza/shabby/wall", (0, 119)),
        New(3, 2, "墙纸", (0, 119)),
        Old(3, 2, "pizza/shabby/floor", (0, -250)),
        New(3, 0, "地板砖", (0, -250)),
        Old(3, 6, "pizza/shabby/door", (575, 66)),
        New(3, 10, "门", (571, 79)),
        Old(3, 8, "pizza/shabby/window", (-385, 128)),
        New(3, 15, "窗户", (-385, 131)),
        New(3, 16, "窗户1", (165, 131)),
        New(3, 14, "挂画", (-599, 254)),
        New(3, 20, "海报", (-598, 106)),
        New(3, 19, "装饰", (380, 155)),
        New(3, 9, "披萨灯牌", (-113, 150)),
        New(3, 18, "顶部装饰", (18, 361)),
        Old(3, 7, "pizza/shabby/lamp", (-97, 345)),
        New(3, 13, "灯", (-110, 315)),
        New(3, 8, "椅子2", (-108, -61)),
        New(3, 6, "椅子", (-396, -204)),
        New(3, 7, "椅子1", (264, -194)),
        Old(3, 4, "pizza/shabby/table", (-395, -230)),
        New(3, 4, "桌子", (-397, -232)),
        Old(3, 5, "pizza/shabby/table2", (257, -222)),
        New(3, 5, "桌子1", (263, -222)),
        New(3, 11, "桌摆", (-398, -141)),
        New(3, 12, "桌摆1", (262, -131)),
        Old(3, 1, "pizza/shabby/junk", (-71, -134)),
        New(3, 17, "盆栽", (-664, -261)),
        New(3, 3, "猫窝", (622, -279)),
        New(3, 1, "食盆", (457, -368)),
        Old(3, 0, "pizza/shabby/shutter", (0, 0)),
    ]);
}
