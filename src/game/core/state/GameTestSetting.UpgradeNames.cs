namespace Mossbell.Game;

// The names of the upgrade items, by item number - 1. The burger shop's are terms.
public static partial class GameTestSetting
{
    public static readonly Words[] CakeUpgradeName =
    [
        ("奶茶机", "Bubble Tea Machine", "ミルクティーマシン"),
        ("烤箱", "Oven", "オーブン"),
        "",
        "",
        ("香草奶油", "Vanilla Cream", "バニラクリーム"),
        ("蛋糕面糊", "Cake Paste", "ケーキ生地"),
        ("鲜花装饰", "Flowers", "花の装飾"),
        ("巧克力奶油", "Choco Cream", "チョコレートクリーム"),
        "",
        "",
        ("水果装饰", "Fruits", "フルーツデコレーション"),
        ("奶茶", "Bubble Tea", "ミルクティー"),
        "",
        "",
        ("蛋糕盘", "Plates", "ケーキパン"),
    ];

    public static readonly Words[] SushiUpgradeName =
    [
        ("茶壶", "Teapot", "ティーポット"),
        ("鳗鱼锅", "Eel Pan", "うなぎ鍋"),
        ("拉面锅", "Lamian Pan", "ラーメン鍋"),
        ("生鱼片案板", "Sashimi Board", "刺身まな板"),
        ("米饭", "Rice", "お米"),
        ("鳗鱼", "Eel", "うなぎ"),
        ("鱼子酱", "Caviar", "キャビア"),
        ("芝士", "Cheese", "チーズ"),
        "",
        ("拉面", "Lamian", "ラーメン"),
        ("溏心蛋", "Loose egg", "ゆで卵"),
        ("茶杯", "Teacup", "ティーカップ"),
        ("生鱼片", "Sashimi", "刺身"),
        ("叉烧", "Barbecued pork", "チャーシュー"),
        ("寿司盘子", "Sushi Plate", "寿司皿"),
        ("拉面碗", "Lamian Bowl", "ラーメン丼"),
    ];

    public static readonly Words[] PizzaUpgradeName =
    [
        ("咖啡机", "Coffee Machine", "コーヒーマシン"),
        ("烤箱", "Oven", "オーブン"),
        ("意面锅", "Pasta Pot", "パスタポット"),
        ("奶油汤锅", "Soup Pot", "クリームスープ鍋"),
        ("披萨面饼", "Pizza Crust", "パン"),
        ("红酱", "Tomato Sauce", "レッドソース"),
        ("奶酪", "Chees", "チーズ"),
        ("番茄牛至", "Tomatoe", "トマトソース"),
        ("", "", "xxx"),
        ("意面", "Pasta", "パスタ"),
        ("奶油培根", "Cream Bacon", "クリーミーベーコン"),
        ("咖啡", "Coffee", "コーヒー"),
        ("奶油蘑菇汤", "Cream Mushroom Soup", "きのこのクリームスープ"),
        ("海鲜", "Seafood ", "シーフード"),
        ("披萨盘子", "Pizza Plate", "ピザプレート"),
        ("意面碗", "Pasta Bowl", "パスタボウル"),
    ];
}
