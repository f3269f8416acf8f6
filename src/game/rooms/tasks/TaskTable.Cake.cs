using static Mossbell.Game.TaskReward;

namespace Mossbell.Game;

/// <summary>Every renovation task. The cake shop's floor has a series of ids of its own.</summary>
public static partial class TaskTable
{
    public static IReadOnlyList<RenovationTask> Cake { get; } =
    [
        new(0, Floor: 0, Cost: 1, ("换新地板", "Change Floors", "新しいフロア"), Install(0, replaces: 0, sparkles: false)),
        new(1, Floor: 0, Cost: 1, ("给猫咪洗澡", "Bathe the Cat", "猫の入浴"), Bathe(Cat, 0)),
        new(2, Floor: 0, Cost: 1, ("给狗狗洗澡", "Bathe the Dog", "犬をお風呂に入れる"), Bathe(Dog, 0)),
        new(3, Floor: 0, Cost: 1, ("收拾杂物", "Tidy Up", "混乱を拾う"), Tidy(1)),
        new(4, Floor: 0, Cost: 1, ("更换新门", "Change the Door", "新しいドアを交換する"), Install(1, replaces: 2)),
        new(5, Floor: 0, Cost: 1, ("放蛋糕架", "Place Cake Display", "ケーキスタンドを置く"), Install(2)),
        new(6, Floor: 0, Cost: 1, ("放置食物", "Feed Them!", "食べ物を置く"), Install(3)),
        new(7, Floor: 0, Cost: 1, ("接受新动物", "New Member", "新しい動物 "), Adopt(Cat)),
        new(8, Floor: 0, Cost: 1, ("给猫咪洗澡", "Bathe the Cat", "猫の入浴"), Bathe(Cat, 1)),
        new(9, Floor: 0, Cost: 1, ("更换窗户", "Change Windows", "ウィンドウを交換する"), Install(4, replaces: 3)),
        new(10, Floor: 0, Cost: 2, ("置办桌子", "New Tables", "テーブルをセットアップする"), Install(5, replaces: 4), Install(6, replaces: 5)),
        new(11, Floor: 0, Cost: 2, ("置办椅子", "New Chairs", "椅子を買う"), Install(7), Install(8)),
        new(12, Floor: 0, Cost: 1, ("换地毯", "Change Carpet", "カーペットを変える"), Install(9)),
        new(13, Floor: 0, Cost: 1, ("放置蛋糕抱枕", "New Pillow", "プレイスケーキスローピロー"), Install(10)),
        new(14, Floor: 0, Cost: 2, ("接受新的动物", "New Member", "新しい動物"), Adopt(Dog)),
        new(15, Floor: 0, Cost: 1, ("给动物洗澡", "Bathe Them!", "入浴動物"), Bathe(Dog, 1)),
        new(16, Floor: 0, Cost: 1, ("放宠物窝", "Pet Nest", "ペット小屋を入れる"), Install(11)),
        new(17, Floor: 0, Cost: 2, ("换新壁纸", "New Wallpaper", "新しい壁紙を変更"), Install(12, replaces: 6)),
        new(18, Floor: 0, Cost: 2, ("放置收银台", "New Cashier", "レジを設置"), Install(13)),
        new(19, Floor: 0, Cost: 1, ("放置蛋糕招牌", "Cake Signboard", "ケーキ看板を設置"), Install(14)),
        new(20, Floor: 0, Cost: 2, ("安装吊灯", "New Lights", "シャンデリア"), Install(15, replaces: 7)),
        new(21, Floor: 0, Cost: 1, ("挂壁画", "New Pictures", "ぶら下げ壁画"), Install(16)),
        new(22, Floor: 0, Cost: 1, ("放装饰", "Decorations", "飾りをつける"), Install(17, twin: 18)),
        new(23, Floor: 0, Cost: 2, ("挂壁灯", "New Lights", "壁灯"), Install(19)),
        new(24, Floor: 0, Cost: 2, ("开启新的楼层", "New Shop!", "新しいフロアを開く"), OpenFloor(1)),
    ];
}
