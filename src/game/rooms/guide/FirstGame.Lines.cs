namespace Mossbell.Game;

// All that is said in the guide.
public sealed partial class FirstGame
{
    private static readonly Words[] Opening =
    [
        ("女主 虽说我是为了照顾这些流浪动物们租下了这栋楼……\t",
            "女主 I rented this building so these stray animals could be properly pampered…",
            "女主 行き場のない子たちのために、このビルを借りたのはいいけれど……"),
        ("女主 但是这里面也太乱了！到底多久没人来过了？",
            "女主 But it's too messy! Did they ever cleaned this place at all?",
            "女主 散らかりすぎ！いったい何年ほったらかしだったの？"),
        ("顾3 你的预算不太多，我能联系到的价位合适的出租楼只有这个了……",
            "顾3 With your budget, this is the only qualified place I could find…",
            "顾3 ご予算に合う物件となると、ここしかなかったんですよ……"),
        ("女主 好吧……谢谢你帮我联系到房子了.",
            "女主 Alright…Thank you anyway.",
            "女主 そうよね……見つけてくれて、ありがとう。"),
        ("顾3 不客气，如果还需要帮忙可以尽管联系我。",
            "顾3 You're welcome. Just contact me if you need any help.",
            "顾3 どういたしまして。お困りのときは、いつでもご連絡を。"),
        ("女主 哎，果然，钱不是万能的，没有钱是万万不能的。",
            "女主 Sigh…This is the only place I could afford…",
            "女主 はぁ……お金がすべてじゃないけど、ないと困るものね。"),
        ("女主 先让这两个可怜的小家伙在这暂时忍耐一下吧。",
            "女主 I guess these two poor little guys would have to live in here for a while.",
            "女主 かわいそうだけど、この子たちには少しだけ我慢してもらおう。"),
        ("女主 这样让他们生活在这个糟糕的地方也不是办法。",
            "女主 I need to figure out a way to make their home nice and comfortable.",
            "女主 でも、いつまでもこんな所で暮らさせるわけにはいかないわ。"),
        ("女主 乐观点想，既然我能挣到租房子的钱，那改造房子的钱也绰绰有余！",
            "女主 How am I supposed to earn more and fix this place?",
            "女主 前向きにいこう！家賃を稼げたんだもの、改装代だってきっと稼げる！"),
        ("顾5 大姐姐，你是要卖蛋糕吗？",
            "顾5 Hi miss! Is this a cake shop?",
            "顾5 おねえちゃん、ここってケーキ屋さん？"),
        ("女主 咦，你怎么知道的？",
            "女主 Yeah right… ",
            "女主 えっ、どうしてわかったの？"),
        ("顾5 我在好远就闻到蛋糕的香味啦，就来看看。",
            "顾5 It smells sooo good.",
            "顾5 遠くまで甘いにおいがしてたから、来てみたんだ。"),
        ("顾5 这里放的这些东西，是做蛋糕用的吧？",
            "顾5 Where are your cakes?",
            "顾5 そこにあるの、ケーキを作る道具でしょ？"),
        ("女主 猜对啦！要买蛋糕吗？",
            "女主 You want one?",
            "女主 大正解！ひとつ食べてみる？"),
        ("顾5 嗯！我要买一块带回家吃！",
            "顾5 Sure! One to go!",
            "顾5 うん！ひとつください。おうちで食べるんだ！"),
    ];

    private static readonly Words LevelLine = (
        "我们来开一个蛋糕店吧！跟我来！",
        "We could start a new cake shop! Let's get started!",
        "ケーキ屋を開こう！フォローしてください！");

    private static readonly Words FirstFloorLine = (
        "你做的太棒了！现在让我们翻新一下地板吧！",
        "Well done! Now let's change the floors!",
        "あなたは素晴らしい仕事をしています！さあ、床を一新しましょう！");

    private static readonly Words LongPressLine = (
        "新地板怎么样？如果你觉得不喜欢，可以长按进行替换。",
        "The new floor looks fantastic! If you don't like your choice, just long press to alter it.",
        "新しい床はどうですか？気に入らない場合は、長押しして交換できます。");

    private static readonly Words EndLine = (
        "就是这样了！接下来看你的了！",
        "That's it! I'll let you take the rest.",
        "これを選ぶだけ！はじめましょう！");

    private static readonly Words LongPressHint = LongPressLine with { English = LongPressLine.English.Replace('\'', '’') };

    public static IEnumerable<string> firstTalk => Opening.Select(line => line.Chinese);

    public static IEnumerable<string> firstEnTalk => Opening.Select(line => line.English);

    public static IEnumerable<string> firstJAPTalk => Opening.Select(line => line.Japanese);
}
