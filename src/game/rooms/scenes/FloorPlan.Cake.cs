using static Mossbell.Game.RoomPiece;

namespace Mossbell.Game;

public sealed partial record FloorPlan
{
    private static FloorPlan CakeShop() => new(Floor: 0, CenterY: -1232, PetArea: new(-440, -395, 440, -325), CatSpot: (-90, -360), DogSpot: (70, -345), Pieces:
    [
        Old(0, 6, "cake/shabby/wall", (0, 0)),
        New(0, 12, "壁纸", (0, 0)),
        Old(0, 0, "cake/shabby/floor", (0, 0)),
        New(0, 0, "地板", (0, 0)),
        New(0, 9, "地毯", (0, -335)),
        New(0, 19, "壁灯", (-535, 150)),
        Old(0, 2, "cake/shabby/door", (-535, -92)),
        New(0, 1, "门", (-535, -92)),
        Old(0, 3, "cake/shabby/window", (-170, 125)),
        New(0, 4, "窗", (-170, 125)),
        New(0, 16, "壁画", (175, 190)),
        New(0, 14, "招牌", (490, 205)),
        New(0, 17, "装饰", (-440, 400)),
        New(0, 18, "装饰1", (440, 400)),
        Old(0, 7, "cake/shabby/lamp", (0, 410)),
        New(0, 15, "灯", (0, 410)),
        New(0, 2, "蛋糕架", (175, -135)),
        New(0, 13, "收银台", (495, -160)),
        New(0, 7, "椅子", (-290, -275)),
        New(0, 8, "椅子1", (230, -295)),
        Old(0, 4, "cake/shabby/table", (-290, -285)),
        New(0, 5, "桌子", (-290, -285)),
        Old(0, 5, "cake/shabby/table2", (230, -305)),
        New(0, 6, "桌子1", (230, -305)),
        Old(0, 1, "cake/shabby/junk", (540, -235)),
        New(0, 10, "蛋糕抱枕", (-625, -275)),
        New(0, 11, "宠物窝", (615, -365)),
        New(0, 3, "食物", (-600, -380)),
    ]);
}
