using System.CommandLine;

namespace Lumigrid.Desktop;

internal static class Program
{
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        // Reading the command line and opening the window leave time to ready what the splash screen draws first.
        _ = Task.Run(LumigridGame.Prepare);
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
        command.SetAction(given => Play(new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(device) == "tablet", given.GetValue(software),
                given.GetValue(tool), given.GetValue(reportFrames))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"lumigrid: {error.Message.ReplaceLineEndings(" ").Replace("\t", "")} (see --help)");
            return BadUsage;
        }

        return parsed.Invoke();
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            return DesktopRun.Play(options);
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
