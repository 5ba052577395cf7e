using System.Diagnostics;
using System.Globalization;

namespace Lumigrid.Bench;

/// <summary>The figures that need the real window, from the script beside the benchmark, which prints them as rows.</summary>
internal static class WindowFigures
{
    /// <param name="dragReplay">Milliseconds to replay a frame of the drag: the floor for the drag's share of a core.</param>
    public static void Print(double dragReplay)
    {
        var script = new ProcessStartInfo(Path.Combine(Repository.Root, "bench", "window-figures"))
        {
            ArgumentList = { "--drag-replay-ms", dragReplay.ToString("0.000", CultureInfo.InvariantCulture) },
            RedirectStandardOutput = true,
        };
        using var run = Process.Start(script) ?? throw new InvalidOperationException("The window script did not start.");
        for (var line = run.StandardOutput.ReadLine(); line is not null; line = run.StandardOutput.ReadLine())
        {
            Console.WriteLine(line);
        }

        run.WaitForExit();
        if (run.ExitCode != 0)
        {
            Program.Row("The window's figures", $"the script failed with {run.ExitCode}", "", "", "", "no");
        }
    }
}
