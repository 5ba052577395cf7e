using System.Diagnostics;

namespace Lumigrid.Bench;

/// <summary>The figures that need the real window, from the script beside the benchmark, which prints them as rows.</summary>
internal static class WindowFigures
{
    public static void Print()
    {
        var script = new ProcessStartInfo(Path.Combine(Repository.Root, "bench", "window-figures"))
        {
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
            Console.WriteLine($"| The window's figures | the script failed with {run.ExitCode} | | no |");
        }
    }
}
