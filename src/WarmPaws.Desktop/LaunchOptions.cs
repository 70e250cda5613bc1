/*
 * Turns the command line into checked launch options, or throws a StartupException that points to
 * the help. Parse lets the library match the arguments, then handles errors, then help and
 * version, and only then checks the values. Size and seed are declared as text, so the helpers
 * here decide what is valid and word the complaint.
 */
using System.CommandLine;
using System.Globalization;

namespace WarmPaws.Desktop;

/// <summary>What the command line asks for. Where it is silent, the data folder and the seed are null.</summary>
public sealed record LaunchOptions(string? DataDir, int Width, int Height, int? Seed, bool InEditor)
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    private static readonly Option<string> DataDirOption = new("--data-dir")
    {
        Description = "Keep the save game, settings, photos and log in this folder.",
        HelpName = "DIR",
    };

    private static readonly Option<string> SizeOption = new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => "1280x720",
    };

    private static readonly Option<string> SeedOption = new("--seed")
    {
        Description = "Make chance repeat itself from run to run.",
        HelpName = "N",
    };

    private static readonly Option<bool> EditorOption = new("--editor")
    {
        Description = "Switch on the developer's test aids.",
    };

    /// <summary>Null when the help or the version was asked for, and has been printed.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var command = new RootCommand("Warm Paws: run an animal hospital.")
        {
            DataDirOption, SizeOption, SeedOption, EditorOption,
        };
        var result = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is told, without its full stop, because Mistake goes on with a
        // semicolon.
        if (result.Errors is [var first, ..])
        {
            throw Mistake(first.Message.TrimEnd('.'));
        }

        // The root command is given no action, so an ordinary launch has none here.
        if (result.Action is not null)
        {
            result.Invoke();
            return null;
        }

        // The default size passes through the same check. 1280x720x2 splits into three parts and
        // is refused.
        var (width, height) = ParseSize(result.GetRequiredValue(SizeOption));
        var folder = CheckFolder(result.GetValue(DataDirOption));
        var seed = ParseSeed(result.GetValue(SeedOption));
        return new LaunchOptions(folder, width, height, seed, result.GetValue(EditorOption));
    }

    /// <exception cref="StartupException">The text is no size that a window can have.</exception>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var wide, var high] && ParseSide(wide) is { } width && ParseSide(high) is { } height
            ? (width, height)
            : throw Mistake($"--size takes two sides from {SmallestSide} to {LargestSide}, such as 1280x720");

    /// <summary>
    /// Both limits are allowed: 200 passes, 199 gives null, and so does text that is no number.
    /// </summary>
    private static int? ParseSide(string text) =>
        ParseNumber(text) is >= SmallestSide and <= LargestSide and var side ? side : null;

    /// <summary>
    /// An absent seed stays null, but one that can't be read throws.
    /// </summary>
    private static int? ParseSeed(string? text) =>
        text is null ? null : ParseNumber(text) ?? throw Mistake("--seed takes a whole number, such as 7");

    /// <summary>
    /// Only a leading sign is allowed: -7 is read, while 7.0, 1,000 and numbers beyond an int give
    /// null.
    /// </summary>
    private static int? ParseNumber(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// A value that starts with two dashes is refused, so a mistyped option can't become a folder
    /// name.
    /// </summary>
    private static string? CheckFolder(string? path) =>
        path is not null && (string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal))
            ? throw Mistake("--data-dir takes the path of a folder")
            : path;

    private static StartupException Mistake(string problem) => new($"{problem}; run with --help to see the options.");
}
