/*
 * Holds the named colours that the item classes bring in with a static using and apply to their
 * shapes. The fields are set once and shared, so changing a value recolours each model that names
 * it.
 */
using WarmPaws.Engine;

namespace WarmPaws.Content.Items;

/// <summary>The paint box that all items share, so that they look like one set of toys.</summary>
internal static class Paints
{
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Ivory = Color.Hex(0xFFF0D2);
    public static readonly Color Pink = Color.Hex(0xFF8DB8);
    public static readonly Color Rose = Color.Hex(0xEE5590);
    /// <summary>
    /// The digits are red, green and blue, two each: here 0xF2 of red with 0x48 and 0x4B of the
    /// others.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF2484B);
    public static readonly Color Coral = Color.Hex(0xFF7B6B);
    public static readonly Color Orange = Color.Hex(0xFF922E);
    public static readonly Color Yellow = Color.Hex(0xFFD03A);
    public static readonly Color Lime = Color.Hex(0xA4DC48);
    public static readonly Color Green = Color.Hex(0x45B556);
    public static readonly Color Mint = Color.Hex(0x55D8A6);
    public static readonly Color Teal = Color.Hex(0x1FAFB8);
    public static readonly Color Ice = Color.Hex(0xBDEBFF);
    public static readonly Color Sky = Color.Hex(0x58BFF8);
    public static readonly Color Blue = Color.Hex(0x3F7CE8);
    public static readonly Color Lavender = Color.Hex(0xBC9DF7);
    public static readonly Color Purple = Color.Hex(0x8C5BDB);
    public static readonly Color Wood = Color.Hex(0xF0BC78);
    public static readonly Color Caramel = Color.Hex(0xD68A42);
    public static readonly Color Brown = Color.Hex(0x99582F);
    public static readonly Color Steel = Color.Hex(0xA9BDD9);
    /// <summary>
    /// A very dark brown in place of pure black, used for eyes and for the open mouth.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x47292B);
}
