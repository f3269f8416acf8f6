/*
 * Lays out the burger floor: its worn and new furniture and the places of its pets. BuildingView
 * turns the entries into pictures in list order, back to front, with the new ones hidden until
 * they are first shown.
 */
using static Mossbell.Game.RoomPiece;

namespace Mossbell.Game;

public sealed partial record FloorPlan
{
    /// <summary>
    /// Worn and new items are numbered separately: the wall is 8 in one series and 11 in the other.
    /// The shutter at the end carries floor 0 and index 8, after the cake floor's worn items 0 to
    /// 7, so BuildingView checks it against the cake floor's records and not this floor's.
    /// </summary>
    private static FloorPlan BurgerShop() => new(Floor: 1, CenterY: -234, PetArea: new(-440, -395, 500, -335), CatSpot: (-360, -370), DogSpot: (20, -360), Pieces:
    [
        Old(1, 8, "burger/shabby/wall", (0, 119)),
        New(1, 11, "墙纸", (0, 119)),
        Old(1, 0, "burger/shabby/floor", (0, -250)),
        New(1, 0, "地板", (0, -250)),
        Old(1, 2, "burger/shabby/door", (555, 66)),
        New(1, 1, "门", (555, 66)),
        Old(1, 3, "burger/shabby/window", (195, 114)),
        New(1, 2, "窗户", (195, 125)),
        New(1, 14, "挂画", (-554, 249)),
        New(1, 15, "海报", (-270, 221)),
        Old(1, 9, "burger/shabby/wires", (-392, 329)),
        Old(1, 10, "burger/shabby/lamp", (37, 345)),
        New(1, 13, "吊灯", (30, 325)),
        New(1, 4, "收银台", (-271, -32)),
        New(1, 12, "猫爬架", (-598, -83)),
        Old(1, 6, "burger/shabby/chairs", (-126, -221)),
        New(1, 7, "椅子", (-121, -210)),
        Old(1, 7, "burger/shabby/chairs", (319, -191)),
        New(1, 8, "椅子1", (324, -180)),
        Old(1, 4, "burger/shabby/table", (-119, -241)),
        New(1, 5, "桌子", (-125, -242)),
        Old(1, 5, "burger/shabby/table2", (318, -211)),
        New(1, 6, "桌子1", (320, -212)),
        New(1, 9, "装饰", (-124, -143)),
        New(1, 10, "装饰1", (321, -113)),
        Old(1, 1, "burger/shabby/junk", (-526, -151)),
        New(1, 16, "绿植", (647, -253)),
        New(1, 3, "罐头", (-588, -342)),
        Old(0, 8, "burger/shabby/shutter", (0, 0)),
    ]);
}
