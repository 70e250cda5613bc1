using WarmPaws.Desktop.Rendering;
using WarmPaws.Driver;
using WarmPaws.Engine;

namespace WarmPaws.Dev.Tours;

/// <summary>A walk through the whole game in legs, each on a new game, with a picture at every stop.</summary>
internal sealed class Tour(OffscreenGraphics graphics, string folder, int width, int height)
{
    public static readonly OrderedDictionary<string, Action<Tour>> Legs = new()
    {
        ["menu"] = MenuLeg.Walk,
        ["hud"] = HudLeg.Walk,
        ["popups"] = PopupsLeg.Walk,
        ["publisher"] = PublisherLeg.Walk,
        ["rooms"] = RoomsLeg.Walk,
        ["treatment"] = TreatmentLeg.Walk,
        ["tools"] = ToolsLeg.Walk,
        ["devices"] = DevicesLeg.Walk,
        ["meters"] = MetersLeg.Walk,
        ["store"] = StoreLeg.Walk,
        ["styles"] = StylesLeg.Walk,
        ["indoor"] = IndoorLeg.Walk,
        ["garden"] = GardenLeg.Walk,
        ["decorations"] = DecorationLeg.Walk,
        ["quests"] = QuestsLeg.Walk,
        ["helpers"] = HelpersLeg.Walk,
        ["lexicon"] = LexiconLeg.Walk,
    };

    private GameDriver? game;
    private string leg = string.Empty;
    private int stops;

    /// <summary>The tour's window on a new machine, to be changed with <c>with</c> before a boot.</summary>
    public DriverOptions Options => new() { Graphics = graphics, Width = width, Height = height };

    public void Take(string? onlyLeg)
    {
        foreach (var (name, walk) in Legs.Where(each => onlyLeg is null || each.Key == onlyLeg))
        {
            leg = name;
            stops = 0;
            walk(this);
            End();
        }
    }

    /// <summary>Ends the game that is running, if one is, and boots another.</summary>
    public GameDriver Boot(DriverOptions? options = null)
    {
        End();
        game = GameDriver.Boot(options ?? Options);
        return game;
    }

    /// <summary>Saves the picture. It fails if that is blank, or if its interface is not legible.</summary>
    public void Stop(string name)
    {
        var path = Path.Combine(folder, $"{leg}-{++stops:00}-{name}.png");
        game!.Screenshot(path);
        Console.WriteLine(path);
        if (Legibility.Problems().ToList() is [_, ..] problems)
        {
            throw new DriverException($"In {path}: {string.Join("; ", problems)}.");
        }
    }

    private void End()
    {
        game?.Quit();
        if (game?.Logged(LogLevel.Error).FirstOrDefault() is { } error)
        {
            throw new DriverException($"The game logged an error in the leg {leg}: {error}");
        }

        game = null;
    }
}
