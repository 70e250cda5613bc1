using System.CommandLine;
using WarmPaws.Desktop;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Dev.Publishing;
using WarmPaws.Dev.Sheets;
using WarmPaws.Dev.Tours;
using WarmPaws.Driver;

namespace WarmPaws.Dev;

/// <summary>The developer's tools. They draw off screen, so they need no display.</summary>
internal static class Program
{
    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go." };

    private static int Main(string[] arguments)
    {
        var tools = new RootCommand("The developer's tools of Warm Paws.") {
            TourCommand(), SheetCommand(), PublishCommand(),
        };
        return tools.Parse(arguments).Invoke();
    }

    private static Command TourCommand()
    {
        var size = new Option<string>("--size")
        {
            Description = "WxH of the window.",
            DefaultValueFactory = _ => "1280x720",
        };
        var only = new Option<string?>("--only") { Description = "Takes just this leg of the tour." };
        only.AcceptOnlyFromAmong([.. Tour.Legs.Keys]);
        var command = new Command("tour", "Plays the game and saves a picture of every screen.") { Folder, size, only };
        command.SetAction(given => Draw(graphics =>
        {
            var (width, height) = LaunchOptions.ParseSize(given.GetRequiredValue(size));
            new Tour(graphics, given.GetRequiredValue(Folder), width, height).Take(given.GetValue(only));
        }));
        return command;
    }

    private static Command SheetCommand()
    {
        var kind = new Argument<string>("KIND") { Description = "What to show." };
        kind.AcceptOnlyFromAmong([.. ContactSheets.Kinds.Keys]);
        var command = new Command("sheet", "Saves contact sheets of the game's art.") { kind, Folder };
        command.SetAction(given => Draw(graphics =>
            ContactSheets.Save(given.GetRequiredValue(kind), graphics, given.GetRequiredValue(Folder))));
        return command;
    }

    private static Command PublishCommand()
    {
        var system = new Argument<string>("RID") { Description = "The system to publish for." };
        system.AcceptOnlyFromAmong([.. Publication.Systems.Keys]);
        var command = new Command("publish", "Makes a folder of the game that needs no .NET SDK, in artifacts/publish.")
        {
            system,
        };
        command.SetAction(given => Publication.Make(given.GetRequiredValue(system)));
        return command;
    }

    private static int Draw(Action<OffscreenGraphics> tool)
    {
        try
        {
            using var graphics = OffscreenGraphics.Open();
            tool(graphics);
            return 0;
        }
        catch (Exception problem) when (problem is DriverException or StartupException)
        {
            Console.Error.WriteLine($"{problem.Message}\n{problem.InnerException}".TrimEnd());
            return 1;
        }
    }
}
