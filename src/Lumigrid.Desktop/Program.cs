using System.CommandLine;

namespace Lumigrid.Desktop;

internal static class Program
{
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        OpenGlSurface.ChooseDriverSettings();
        JitProfile.Start();

        // Reading the command line and opening the window leave time to ready what the splash screen draws first.
        _ = Task.Run(LumigridGame.Prepare);

        // SDL reaches the display while another thread reads the command line, and then starts the game's boot, which
        // needs no display but one to be there; each takes a while. The language is asked for first: SDL's copy of the
        // environment is made as it is.
        var locale = DesktopSystem.Locale;
        var started = new TaskCompletionSource<DesktopSystem>();
        var reading = Task.Run(() => Read(args, locale, started.Task));
        using var system = new DesktopSystem();
        started.SetResult(system);
        return Launch(reading);
    }

    /// <summary>Answers help and the version, or starts a run's opening.</summary>
    /// <exception cref="LaunchException">The run cannot start.</exception>
    private static Reading Read(string[] args, string locale, Task<DesktopSystem> started)
    {
        LaunchOptions? chosen = null;
        var parsed = Command(options => chosen = options).Parse(args);
        if (parsed.Errors.Count > 0)
        {
            return new Reading(parsed, BadUsage, null);
        }

        var answered = parsed.Invoke();
        if (chosen is null)
        {
            return new Reading(parsed, answered, null);
        }

        return new Reading(parsed, answered, new DesktopOpening(chosen, locale, started));
    }

    /// <param name="choose">Takes the options of a run, which is then started.</param>
    private static RootCommand Command(Action<LaunchOptions> choose)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var device =
            new Option<string>("--device") { Description = "The shape of the screen.", DefaultValueFactory = _ => "phone" }
            .AcceptOnlyFromAmong("phone", "tablet");
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var reportFrames = new Option<bool>("--report-frames") { Description = "Print a line as each frame is shown.", Hidden = true };

        var tool = new Option<string>("--dev") { Description = "Open a developer tool." }
            .AcceptOnlyFromAmong([.. DevScreens.Names]);
        var command = new RootCommand(
            "Lumigrid: fill a grid from number clues and reveal a picture.") { dataFolder, device, software, tool, reportFrames };
        command.SetAction(given => choose(new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(device) == "tablet", given.GetValue(software),
                given.GetValue(tool), given.GetValue(reportFrames))));
        return command;
    }

    private static int Launch(Task<Reading> reading)
    {
        try
        {
            var (parsed, answered, opening) = reading.GetAwaiter().GetResult();
            if (parsed.Errors is [var error, ..])
            {
                Console.Error.WriteLine($"lumigrid: {error.Message.ReplaceLineEndings(" ").Replace("\t", "")} (see --help)");
                return BadUsage;
            }

            // Asking for help or the version answers without a game.
            using (opening)
            {
                return opening is null ? answered : DesktopRun.Play(opening);
            }
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine($"lumigrid: {exception.Message}");

            // A player who started the game from a desktop menu reads no terminal.
            if (exception.CanBeShown)
            {
                DesktopSystem.Tell(exception.Message);
            }

            return 1;
        }
    }

    private sealed record Reading(ParseResult Parsed, int Answered, DesktopOpening? Opening);
}
