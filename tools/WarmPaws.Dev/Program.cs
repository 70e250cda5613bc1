/*
 * Builds a command line with one subcommand per tool and returns the chosen tool's exit code. Each
 * factory method declares its arguments and options and sets an action that reads them back from
 * the parse result by the same objects. The tour and the sheets go through Draw, which owns the
 * off-screen graphics and turns known start and driver faults into exit code 1. Kills and soak
 * also handle the folders that they play in, while the other commands hand straight over to their
 * tool.
 */
using System.CommandLine;
using WarmPaws.Desktop;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Dev.Bench;
using WarmPaws.Dev.Kills;
using WarmPaws.Dev.Listening;
using WarmPaws.Dev.Publishing;
using WarmPaws.Dev.Sheets;
using WarmPaws.Dev.Soak;
using WarmPaws.Dev.Tours;
using WarmPaws.Driver;

namespace WarmPaws.Dev;

/// <summary>
/// The developer's tools. Most draw off screen; the kills and the bench bring a display of their own.
/// </summary>
internal static class Program
{
    /// <summary>
    /// One object serves both the tour and the sheet command, and each reads its value through it.
    /// Sounds declares its own, since its description differs.
    /// </summary>
    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go." };

    private static int Main(string[] arguments)
    {
        var tools = new RootCommand("The developer's tools of Warm Paws.")
        {
            TourCommand(), SheetCommand(), SoundsCommand(), KillsCommand(), SoakCommand(), BenchCommand(),
            PublishCommand(),
        };
        return tools.Parse(arguments).Invoke();
    }

    /// <summary>
    /// Draw is called inside the action, so graphics are opened only once this command is chosen,
    /// not while the command line is built.
    /// </summary>
    private static Command TourCommand()
    {
        var size = new Option<string>("--size")
        {
            Description = "WxH of the window.",
            DefaultValueFactory = _ => "1280x720",
        };
        var only = new Option<string?>("--only") { Description = "Takes just this leg of the tour." };
        // Legs come from the tour's own table, so a new leg is accepted here without a change.
        // Without the option, Take gets null.
        only.AcceptOnlyFromAmong([.. Tour.Legs.Keys]);
        var command = new Command("tour", "Plays the game and saves a picture of every screen.") { Folder, size, only };
        command.SetAction(given => Draw(graphics =>
        {
            var (width, height) = LaunchOptions.ParseSize(given.GetRequiredValue(size));
            new Tour(graphics, given.GetRequiredValue(Folder), width, height).Take(given.GetValue(only));
        }));
        return command;
    }

    /// <summary>
    /// KIND comes before DIR because arguments are matched in the order in which they are added.
    /// The kinds are the keys of the table that Save looks them up in, so a name that passes here
    /// has a sheet.
    /// </summary>
    private static Command SheetCommand()
    {
        var kind = new Argument<string>("KIND") { Description = "What to show." };
        kind.AcceptOnlyFromAmong([.. ContactSheets.Kinds.Keys]);
        var command = new Command("sheet", "Saves contact sheets of the game's art.") { kind, Folder };
        command.SetAction(given => Draw(graphics =>
            ContactSheets.Save(given.GetRequiredValue(kind), graphics, given.GetRequiredValue(Folder))));
        return command;
    }

    /// <summary>
    /// Needs no graphics, so it does not go through Draw.
    /// </summary>
    private static Command SoundsCommand()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sound files go." };
        var command = new Command("sounds", "Writes every sound and a stretch of play to WAV files, and measures them.")
        {
            folder,
        };
        command.SetAction(given => SoundCheck.Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static Command KillsCommand()
    {
        var count = new Option<int>("--count")
        {
            Description = "How many times to kill the game.",
            DefaultValueFactory = _ => 100,
        };
        // Has no default of its own, so a run without it gets 0, the default of an int.
        var seed = new Option<int>("--seed") { Description = "Makes the run's chance repeat itself." };
        var folder = new Option<string?>("--data-dir") { Description = "The game's folder; a fresh one if not given." };
        var command = new Command("kills", "Kills the real game at random moments and checks every next start.")
        {
            count, seed, folder,
        };
        command.SetAction(given =>
        {
            // Noted before the folder is chosen, because afterwards a given folder and a temporary
            // one look the same. A folder that the user names is not deleted by this command, even
            // after a clean run.
            var fresh = given.GetValue(folder) is null;
            var data = given.GetValue(folder) ?? Directory.CreateTempSubdirectory("warm-paws-kills-").FullName;
            Console.WriteLine($"The game's folder is {data}.");
            try
            {
                // True means that the run found no fault. Both a fault and a KillRunException lead
                // to exit code 1, and both leave the folder in place for a look at its files.
                var clean = new KillRun(data, given.GetValue(seed), Console.Out).Run(given.GetValue(count));

                // A fresh folder is only kept when it shows a fault.
                if (clean && fresh)
                {
                    Directory.Delete(data, recursive: true);
                }

                return clean ? 0 : 1;
            }
            catch (KillRunException problem)
            {
                Console.Error.WriteLine(problem.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Unlike in kills, the seed starts at 1, so two runs without options are given the same seed.
    /// </summary>
    private static Command SoakCommand()
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game minutes of play.",
            DefaultValueFactory = _ => 60,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the game and the player.",
            DefaultValueFactory = _ => 1,
        };
        var monkey = new Option<bool>("--monkey") { Description = "Mixes random presses, drags, keys and resizes in." };
        var command = new Command("soak", "Plays a new game headless for a long while and checks that it holds up.")
        {
            minutes, seed, monkey,
        };
        command.SetAction(given => Soak(given.GetValue(minutes), given.GetValue(seed), given.GetValue(monkey)));
        return command;
    }

    // The game's files lie in a folder of their own on disk, which goes with the run.
    private static int Soak(double minutes, int seed, bool monkey)
    {
        var folder = Directory.CreateTempSubdirectory("warmpaws-soak-");
        try
        {
            // The report is printed whether or not the run is faulty, and IsFaulty is read only
            // after Play has finished.
            var run = new SoakRun(minutes, seed, monkey, folder.FullName);
            Console.WriteLine(run.Play());
            return run.IsFaulty ? 1 : 0;
        }
        catch (Exception problem) when (problem is DriverException or StartupException)
        {
            // Without an inner exception the text would end in an empty line, which TrimEnd takes
            // off.
            Console.Error.WriteLine($"{problem.Message}\n{problem.InnerException}".TrimEnd());
            return 1;
        }
        finally
        {
            // Goes even when the run was faulty or threw, so the printed text is what remains of
            // it.
            folder.Delete(recursive: true);
        }
    }

    private static Command BenchCommand()
    {
        var command = new Command(
            "bench", "Times the frames of a full hospital in a real window. The last line gives the figures as JSON.");
        command.SetAction(_ => Benchmark.Run());
        return command;
    }

    /// <summary>
    /// The systems are the keys of the table in which Publication looks up the libraries to check
    /// for, so a RID that passes here is found there.
    /// </summary>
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

    /// <summary>
    /// Lends the graphics to the tool for the length of the call and disposes them before
    /// returning, so a tool must not keep them. A tool that returns normally gives 0. Only driver
    /// and startup exceptions become a message and a 1; others pass on to the caller.
    /// </summary>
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
