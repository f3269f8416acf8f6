namespace Mossbell.Game;

/// <summary>The names and descriptions of the collectable pets, by pet id.</summary>
public static class Pet_Value
{
    public static readonly string[] cn_name =
    [
        "柴柴", "米可", "狗蛋", "洛克", "乐乐", "西西",
        "阿白", "瑞瑞", "伊莱", "果果", "汤圆", "芝士",
        "旺财", "可乐", "玛雅", "毛豆", "安妮", "悠悠",
        "大橘", "路德", "米可", "布丁", "柯尔", "奶酪",
    ];

    public static readonly string[] cn_message =
    [
        "勇敢聪明的狗狗，曾经是小猎犬",
        "一只非常温顺的狗狗，凡事很容易吃醋",
        "来自西伯利亚的狗狗，精力旺盛，智商经常不在线",
        "热情又好动的狗狗，偶尔会固执己见甚至倔强",
        "稳重的大型犬，十分具有亲和力",
        "天生的领地守卫者，警惕心非常强",
        "一只爱干净的白猫猫，最喜欢的事情是泡澡",
        "一只佛系的猫猫，不喜欢乱吵乱叫",
        "喜欢和人交往，好奇心特别强",
        "活泼好动的小精灵，喜欢爬树",
        "乖巧的猫猫，最常做的事情是安静的趴在喜欢的地方",
        "胃口很好的猫猫，最近在减肥",
        "喜欢微笑的狗狗，对朋友很友善",
        "卖萌撒娇的小能手，最喜欢抱抱。",
        "看起来高冷的狗狗，不怎么容易接近。",
        "温顺友善的狗狗，是大家的好朋友",
        "十分贪吃的狗狗，有好吃的就会去凑热闹",
        "体力旺盛的狗狗，一直玩也不会累。",
        "另一只胃口很好的猫猫，坚持自己不胖只是毛茸茸",
        "来自英国的绅士，喜欢安静讨厌躁动",
        "非常会撒娇的猫猫，很爱干净，有事没事就会舔舔自己的爪子",
        "爱好和平的猫猫，没事就喜欢晒太阳",
        "神秘的猫猫，经常突然出现又突然消失",
        "一只享受生活的猫猫，每天的日常就是吃饭喝水晒太阳睡觉。",
    ];

    public static readonly string[] en_name =
    [
        "Shibano", "Micolo", "Gorden", "Lockhart", "Joyce", "Cici",
        "Whity", "Riri", "Eline", "Fruitie", "Riceball", "Cheese",
        "Fortune", "Cola", "Maya", "Soybean", "Annie", "Yoyo",
        "Orangie", "Luther", "Miko", "Pudding", "Cole", "Butter",
    ];

    public static readonly string[] en_message =
    [
        "A clever and brave dog ",
        "A very sensible and gentle little dog who could easily be jealous.",
        "A dog from Siberia with great energy, but not so smart though.",
        "An enthusiastic and active dog, but sometimes opinionated and stubborn.",
        "A very stable and reliable big fella. He is nice to everyone.",
        "A natural guardian with alert mind, very cautious.  ",
        "A white little cutie who loves to take baths.",
        "A quiet cat. Never make noises.",
        "He is curious about everything. He likes to social. ",
        "Lively and energetic little creature who likes to climb.",
        "The most adorable cat with nice temper. She like to stay alone and quiet.",
        "He has great appetite all the time. But recently she is on diet.",
        "He likes to smile a lot, very kind and sweet with friends.",
        "He is good at acting cute. A cuddle-lover.",
        "A very proud and aloof dog who always keeps himself away from other dogs.",
        "A meek and kind dog. He is friendly with everyone.",
        "She is crazy about food. Wherever there’s food, there’s her.",
        "A vigorous dog who will never get tired.",
        "Another cat who likes to eat a lot. She insists she is just furry, not over-weighted.",
        "A gentleman from Britain, who hates noises.",
        "She is a spoiled cat who likes to lick her paws all the time.",
        "A peace lover cat who likes to take sunbath.",
        "The mysterious cat who will disappear suddenly and come back from nowhere.",
        "This cat is really enjoying his life. Eat, drink, sleep and sunbath.",
    ];

    public static readonly string[] jap_name =
    [
        "ムギ", "きなこ", "小鉄", "琥珀", "モカ", "リン",
        "茶々丸", "奈々", "エリ", "ゆず", "小豆", "風太",
        "大福", "ココ", "ハナ", "マル", "ムギ", "サクラ",
        "マロン", "小太郎", "きなこ", "あんず", "もも", "チーズ",
    ];

    public static readonly string[] jap_message =
    [
        "かつてはビーグルだった勇敢で賢い犬",
        "嫉妬しやすいとてもおとなしい犬",
        "シベリア出身の犬、エネルギッシュで IQ がよくない",
        "熱狂的で活発な犬、時には頑固または頑固でさえある",
        "安定した大型犬、とてもフレンドリー",
        "縄張りの生まれつきの守護者で、非常に用心深い",
        "お風呂が好きな清潔好きの白猫",
        "騒ぐのが苦手な仏猫",
        "人と接するのが好き、好奇心旺盛",
        "木登りが好きで元気で活発なエルフ",
        "お行儀の良い猫、最も一般的なことは、お気に入りの場所で静かに横になることです",
        "食欲旺盛な猫が最近痩せてきた",
        "笑顔が好きで人懐っこい犬",
        "ハグが一番好きなキュートでコケティッシュな小柄な達人。",
        "寒がりで寒そうな犬はなかなか近寄れません。",
        "みんなの親友である従順でフレンドリーな犬",
        "とても貪欲な犬で、美味しいものがあれば喜んで参加してくれます",
        " 体力の強いわんちゃんは、ずっと遊んでいても疲れません。",
        "食欲旺盛な別の猫は、自分はデブではなく毛むくじゃらだと言い張る",
        "イギリス出身のジェントルマン、静かを好み、落ち着きのなさを嫌う",
        "とてもコケティッシュな猫で、清潔が大好きで、用事があると足をなめます",
        "平和を愛する猫、日光浴が好き",
        "突然現れたり消えたりすることが多い不思議な猫",
        "食べて、飲んで、日光浴して、寝るのが日課。",
    ];
}
