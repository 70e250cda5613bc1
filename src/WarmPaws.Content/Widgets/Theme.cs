using WarmPaws.Engine;

namespace WarmPaws.Content.Widgets;

/// <summary>
/// An accent colour as a toy's plastic shows it: lit from above, its face, its side, and its darkest line.
/// </summary>
public sealed record Swatch(string Name, Color Light, Color Face, Color Side, Color Line);

/// <summary>The colours and measures of the whole interface. Measures are canvas units.</summary>
public static class Theme
{
    /// <summary>The side of a button that the game is played with.</summary>
    public const float MainTarget = 96;

    /// <summary>No target is smaller either way. A button that looks smaller is given a hit margin.</summary>
    public const float SmallestTarget = 56;

    public const float SmallestText = 20;

    /// <summary>Between neighbours, and from the screen's edge.</summary>
    public const float Gap = 20;

    public static readonly Color Cream = Color.Hex(0xFFF7E6);
    public static readonly Color Backdrop = Color.Hex(0xFFEFD2);
    public static readonly Color Biscuit = Color.Hex(0xF6E3C2);
    public static readonly Color Toffee = Color.Hex(0xE6BF8A);
    public static readonly Color Text = Color.Hex(0x6B4226);
    public static readonly Color SoftText = Color.Hex(0x94694A);
    public static readonly Color Shadow = Color.Hex(0x6B3A2A, 0.3f);
    public static readonly Color Dimming = Color.Hex(0x4A2C3F, 0.5f);

    /// <summary>Yes, go on, play.</summary>
    public static readonly Swatch Mint = Accent("mint", 0x8DEBC0, 0x4CCF9C, 0x2BA67B, 0x1C7F5E);

    /// <summary>Close, no, look here.</summary>
    public static readonly Swatch Coral = Accent("coral", 0xFFAA96, 0xFF7B6B, 0xDB5550, 0xAD3C3C);

    /// <summary>Rewards and the store.</summary>
    public static readonly Swatch Sunflower = Accent("sunflower", 0xFFE587, 0xFFC53D, 0xE8981F, 0xA9650F);

    public static readonly Swatch Sky = Accent("sky", 0xA5E2FF, 0x5FBEF5, 0x3A93D4, 0x276CA6);
    public static readonly Swatch Lavender = Accent("lavender", 0xD9C5FF, 0xB195F0, 0x8A6BD0, 0x654AA6);

    /// <summary>The quiet choice, and the best ground for a colourful icon.</summary>
    public static readonly Swatch Milk = Accent("milk", 0xFFFAEC, 0xFFE8BF, 0xDFB277, 0x94694A);

    private static Swatch Accent(string name, int light, int face, int side, int line) =>
        new(name, Color.Hex(light), Color.Hex(face), Color.Hex(side), Color.Hex(line));
}
