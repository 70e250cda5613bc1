namespace WarmPaws.Dev.Kills;

/// <summary>Where play goes on in a 1280×720 window, in pixels from its top left.</summary>
internal static class Hotspots
{
    public static readonly (int X, int Y) StartButton = (640, 632);
    public static readonly (int X, int Y) Home = (64, 64);
    public static readonly (int X, int Y) PopupButton = (640, 504);

    /// <summary>
    /// The HUD's buttons, the popups' buttons, the first patient and the lawn's presents, and the way to the start
    /// menu and back, which saves.
    /// </summary>
    public static readonly (int X, int Y)[] InPlay =
    [
        (640, 504), (640, 504), (640, 504), (968, 178), (640, 480), (640, 480), (696, 516), (64, 175), (1212, 650),
        (1212, 522), (1212, 340), (1212, 68), (68, 652), (268, 293), (1162, 604), (145, 505), (185, 365), (744, 58),
        Home, StartButton, StartButton,
    ];
}
