/*
 * Works out skin prices from a table of points for each floor. The tables are flattened once into
 * a single dictionary whose keys join floor number and item name, and Gold looks a key up there
 * and turns its points into coins.
 */
namespace Mossbell.Game;

/// <summary>What the skins of the room items cost.</summary>
public sealed class ReplaceValue : SceneSingleton<ReplaceValue>
{
    private const int CoinsPerPoint = 2;

    /// <summary>
    /// A table's place in this array is its floor number, so reordering the tables changes the
    /// keys. This field must also stay above Points, because static initialisers run in textual
    /// order.
    /// </summary>
    private static readonly Dictionary<string, int>[] PointsByFloor =
    [
        new()
        {
            ["地板"] = 50, ["地毯"] = 200, ["壁灯"] = 200, ["壁画"] = 200, ["壁纸"] = 200, ["宠物窝"] = 180, ["招牌"] = 150,
            ["收银台"] = 150, ["桌子"] = 100, ["桌子1"] = 100, ["椅子"] = 100, ["椅子1"] = 100, ["灯"] = 200, ["窗"] = 80,
            ["蛋糕抱枕"] = 150, ["蛋糕架"] = 50, ["装饰"] = 150, ["装饰1"] = 150, ["门"] = 50, ["食物"] = 80,
        },
        new()
        {
            ["地板"] = 50, ["收银台"] = 80, ["桌子"] = 100, ["桌子1"] = 100, ["椅子"] = 100, ["椅子1"] = 100, ["装饰"] = 150,
            ["装饰1"] = 150, ["门"] = 50, ["吊灯"] = 200, ["墙纸"] = 150, ["挂画"] = 150, ["海报"] = 150, ["猫爬架"] = 180,
            ["窗户"] = 50, ["绿植"] = 200, ["罐头"] = 80,
        },
        new()
        {
            ["壁画"] = 500, ["收银台"] = 300, ["桌子"] = 500, ["桌子1"] = 500, ["椅子"] = 500, ["椅子1"] = 500, ["灯"] = 500,
            ["装饰"] = 500, ["装饰1"] = 500, ["门"] = 200, ["墙纸"] = 400, ["窗户"] = 400, ["地板砖"] = 200, ["猫窝"] = 300,
            ["置物架"] = 200, ["食盆"] = 300,
        },
        new()
        {
            ["桌子"] = 500, ["桌子1"] = 500, ["椅子"] = 500, ["椅子1"] = 500, ["灯"] = 500, ["装饰"] = 600, ["门"] = 600,
            ["墙纸"] = 500, ["挂画"] = 500, ["海报"] = 500, ["窗户"] = 600, ["地板砖"] = 400, ["猫窝"] = 300, ["食盆"] = 300,
            ["披萨灯牌"] = 500, ["桌摆"] = 200, ["桌摆1"] = 200, ["椅子2"] = 500, ["盆栽"] = 500, ["窗户1"] = 600, ["顶部装饰"] = 600,
        },
    ];

    /// <summary>
    /// The floor prefix keeps equal names apart, as in "0地板" and "1地板"; a repeated key would throw
    /// here.
    /// </summary>
    private static readonly Dictionary<string, int> Points =
        PointsByFloor.SelectMany((items, floor) => items.Select(item => (floor + item.Key, item.Value))).ToDictionary();

    /// <summary>The coins for one skin of an item, named by its floor and name as in "2椅子1". An unlisted item is free.</summary>
    public int Gold(string? na) => na is null ? 0 : CoinsPerPoint * Points.GetValueOrDefault(na);
}
