/*
 * These are dictionary keys, not array positions, so gaps such as 3, 4 and 7 are allowed. A
 * kitchen may omit an entry, but ProductObject.Bin indexes with Bin directly and throws if key 2
 * is absent.
 */
namespace Mossbell.Game;

/// <summary>Places in <see cref="GamePlay.ListProductObj"/>, named after what the burger shop has there.</summary>
public static class StationSlot
{
    public const int DrinkMachine = 1;
    public const int Bin = 2;
    public const int SideMachine = 5;
    public const int SideTray = 6;
    public const int SecondPan = 8;
    public const int Meat = 9;
    public const int FirstPan = 10;
    public const int Bun = 11;
    public const int Lettuce = 12;
    public const int Tomato = 13;
    public const int Sausage = 14;
    public const int FirstSausagePan = 15;
    public const int HotdogBun = 16;
    public const int Mustard = 17;
    public const int Ketchup = 19;
}
