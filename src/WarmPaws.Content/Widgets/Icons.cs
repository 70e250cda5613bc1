using System.Collections.Concurrent;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Widgets;

/// <summary>
/// The symbols of <c>data/icons</c>, each an SVG file of 96 by 96. They share one style: round shapes in the theme's
/// colours, a brown outline 4 wide, and a highlight at the top left.
/// </summary>
public static class Icons
{
    private const string Folder = "icons";
    private const float Side = 96;

    private static readonly ConcurrentDictionary<string, Sprite> ByName = new();

    public static IEnumerable<string> Names =>
        DataFiles.In(Folder).Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>The point of <see cref="Hand"/> that touches, as a pivot.</summary>
    public static Vector2 HandTip => new(0.41f, 0.93f);

    public static Sprite Paw => Get("paw");

    public static Sprite Close => Get("close");

    public static Sprite Check => Get("check");

    /// <summary>A green badge with a tick: this is done.</summary>
    public static Sprite Found => Get("found");

    public static Sprite Back => Get("back");

    public static Sprite Next => Get("next");

    public static Sprite Previous => Get("previous");

    public static Sprite Play => Get("play");

    public static Sprite Home => Get("home");

    public static Sprite Gear => Get("gear");

    public static Sprite Music => Get("music");

    public static Sprite MusicOff => Get("music-off");

    public static Sprite Sound => Get("sound");

    public static Sprite SoundOff => Get("sound-off");

    public static Sprite Plus => Get("plus");

    public static Sprite Coin => Get("coin");

    public static Sprite Diamond => Get("diamond");

    public static Sprite Star => Get("star");

    public static Sprite Heart => Get("heart");

    public static Sprite Lock => Get("lock");

    public static Sprite Gift => Get("gift");

    public static Sprite Store => Get("store");

    public static Sprite Decorate => Get("decorate");

    public static Sprite Helper => Get("helper");

    public static Sprite Quests => Get("quests");

    public static Sprite Book => Get("book");

    public static Sprite Postcard => Get("postcard");

    public static Sprite Video => Get("video");

    public static Sprite Clock => Get("clock");

    public static Sprite Info => Get("info");

    public static Sprite Mail => Get("mail");

    public static Sprite Shield => Get("shield");

    public static Sprite Hand => Get("hand");

    public static bool Exists(string name) => DataFiles.Exists(PathOf(name));

    /// <summary>The icon of that file name, without the extension.</summary>
    public static Sprite Get(string name) => ByName.GetOrAdd(name, Load);

    private static Sprite Load(string name) => Exists(name)
        ? Sprite.FromSvg(name, Side, Side, () => DataFiles.ReadText(PathOf(name)))
        : throw new FileNotFoundException($"There is no icon data/{PathOf(name)}.");

    private static string PathOf(string name) => $"{Folder}/{name}.svg";
}
