/*
 * GamePlay.MoveCharacter matches ranges of these values, so their order matters: anything inserted
 * between DISKMEAT and LECTUCE would go to PutBurger. SHENGC lies outside the hot dog range and is
 * therefore matched by name, and MICROWAVE matches nothing.
 */
namespace Mossbell.Game;

/// <summary>Which station was tapped. The kitchens use only some of these.</summary>
public enum TypePosChar
{
    WAIT, DISKMEAT, BUNBURGER, PANBURGER, TOMATO, LECTUCE, MICROWAVE, BUNHOTDOG, DISKHOTDOG, PANHOTDOG, TUONG, FRIESMACHINE, FRIES, SODA,
    BARWAIT1, BARWAIT2, BARWAIT3, BARWAIT4, BAR1, BAR2, CHAIR1, CHAIR2, CHAIR3, CHAIR4, CHAIR5, CHAIR6, CHAIR7, CHAIR8,
    PAYMENT, SNACKBAR, SODA1, SODA2, FRIED1, FRIED2, RECYCLEBIN, PIZZA, CUPCAKE, SNACK, TABLE1, TABLE2, TABLE3, TABLE4, SHENGC,
    SushiPan, SushiMeat, SushiRice, SushiCheese, SushiYuzi, LamianPan, Lamian, LamianEgg, LamianChashao, YuPianMachine, YuPian, Tea,
    Flour, Cream, Chocalate, Fruit, Flower, Oven, Juice,
    Pizza, YiMian, Kafei, NaiTang, YiMianPan, YiMianNaiYou, YiMianXiaRen, PizzaPan, Pizza_jiang, Pizza_nailao, Pizza_fanqie,
}
