using static Mossbell.Game.TypePosChar;

namespace Mossbell.Game;

// The kitchen's stations, and the recipe step to which a tap on each leads.
public sealed partial class GamePlay
{
    /// <summary>The stations by <see cref="StationSlot"/>. A kitchen leaves out those that it doesn't have.</summary>
    public Dictionary<int, ProductObject> ListProductObj { get; } = [];

    public List<ClockManage> clockList { get; } = [];

    /// <summary>The station that was tapped last.</summary>
    public ProductObject? currentProduct { get; set; }

    public TypePosChar TypePos { get; set; }

    /// <summary>The first station of <see cref="ListProductObj"/> whose taps give this code.</summary>
    public ProductObject? StationOf(TypePosChar code) => ListProductObj.Values.FirstOrDefault(station => station.TypePos == code);

    /// <summary>Runs the step of the station that <see cref="TypePos"/> names.</summary>
    public void MoveCharacter(int index, Target MoveTarget)
    {
        var kitchen = FoodDishController.instance!;
        Action<TypePosChar>? step = TypePos switch
        {
            >= DISKMEAT and <= LECTUCE => kitchen.PutBurger,
            (>= BUNHOTDOG and <= TUONG) or SHENGC => kitchen.PutHotDog,
            >= SushiPan and <= SushiYuzi => kitchen.PutSushi,
            >= LamianPan and <= LamianChashao => kitchen.PutLamian,
            >= Flour and <= Oven => kitchen.PutCake,
            Pizza or (>= PizzaPan and <= Pizza_fanqie) => kitchen.PutPizza,
            YiMian or (>= YiMianPan and <= YiMianXiaRen) => kitchen.PutYiMian,
            SODA => _ => kitchen.ClickSoda(),
            Tea => _ => kitchen.ClickTea(),
            Kafei => _ => kitchen.ClickKaFei(),
            FRIES => _ => kitchen.ClickFries(),
            YuPian => _ => kitchen.ClickYupian(),
            NaiTang => _ => kitchen.ClickNaiTang(),
            Juice => _ => kitchen.ClickJuice(),
            _ => null,
        };
        step?.Invoke(TypePos);
    }
}
