/*
 * Holds the shared colours as fixed values, so that a change to one reaches whatever draws with
 * it: Ink, for one, colours the kit's plain text, the outline of its outlined text and the shadow
 * of its ribbon titles.
 */
namespace Mossbell.Game;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x5b3a32);
    public static readonly Color Paper = Color.Hex(0xfffdf7);
    public static readonly Color Wall = Color.Hex(0xfbe8c8);
    public static readonly Color Wood = Color.Hex(0xe8b47a);
    public static readonly Color Red = Color.Hex(0xee6a5e);
    public static readonly Color Orange = Color.Hex(0xffb340);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Green = Color.Hex(0x6fcf6a);
    public static readonly Color Mint = Color.Hex(0x6cc3b0);
    public static readonly Color Blue = Color.Hex(0x7fa8dc);
    public static readonly Color Pink = Color.Hex(0xf28ba0);
    public static readonly Color Steel = Color.Hex(0x9fadb5);
}
