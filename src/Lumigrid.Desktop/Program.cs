using System.CommandLine;

namespace Lumigrid.Desktop;

internal static class Program
{
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        OpenGlSurface.ChooseDriverSettings();

        // Reading the command line and opening the window leave time to ready what the splash screen draws first.
        _ = Task.Run(LumigridGame.Prepare);

        // SDL reaches the display while the command line is read on another thread; each takes a while.
        LaunchOptions? chosen = null;
        var reading = Task.Run(() => Command(options => chosen = options).Parse(args));
        using var system = new DesktopSystem();
        var parsed = reading.GetAwaiter().GetResult();
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"lumigrid: {error.Message.ReplaceLineEndings(" ").Replace("\t", "")} (see --help)");
            return BadUsage;
        }

        // Asking for help or the version answers without a game.
        var answered = parsed.Invoke();
        return chosen is null ? answered : Play(chosen, system);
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

    private static int Play(LaunchOptions options, DesktopSystem system)
    {
        try
        {
            return DesktopRun.Play(options, system);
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
}
