using WarmPaws.Engine;

namespace WarmPaws.Content.Hospital;

/// <summary>The few colours that all scenery is painted in, so that it looks like one set of toys.</summary>
internal static class Paints
{
    public static readonly Color Milk = Color.Hex(0xFFFDF6);
    public static readonly Color Cream = Color.Hex(0xFFF0D2);
    public static readonly Color Sand = Color.Hex(0xF7DFAE);
    public static readonly Color Pine = Color.Hex(0xEDB877);
    public static readonly Color Walnut = Color.Hex(0xB97A4B);
    public static readonly Color Coral = Color.Hex(0xFF7B6B);
    public static readonly Color Rose = Color.Hex(0xFF9DBB);
    public static readonly Color Apricot = Color.Hex(0xFFA552);
    public static readonly Color Sunflower = Color.Hex(0xFFCF45);
    public static readonly Color Lime = Color.Hex(0xA5D650);
    public static readonly Color Leaf = Color.Hex(0x55B85F);
    public static readonly Color Mint = Color.Hex(0x4CCF9C);
    public static readonly Color Teal = Color.Hex(0x3CC3CF);
    public static readonly Color Sky = Color.Hex(0x5FB4F5);
    public static readonly Color Lavender = Color.Hex(0xB195F0);
    public static readonly Color Water = Color.Hex(0x7FD6F5);
    public static readonly Color Glass = Color.Hex(0xBFEAFF);
    public static readonly Color Steel = Color.Hex(0xC5D0E6);
    public static readonly Color Ink = Color.Hex(0x45508A);

    /// <summary>For things that come in many colours: flags, books, bottles.</summary>
    public static readonly Color[] Sweets = [Coral, Sunflower, Mint, Sky, Lavender, Rose];

    /// <summary>The colour with that share of milk stirred in.</summary>
    public static Color Pale(this Color color, float share) => Color.Lerp(color, Milk, share);
}
