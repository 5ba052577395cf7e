/*
 * Builds the repository, then times a whole `dotnet test` run from outside and prints it as one
 * row against the goal. Run starts each command in the repository's root and tells whether it
 * exited with zero; Slowest reads the trx files that the tests left in a temporary folder, which
 * is deleted even when a step throws.
 */
using System.Diagnostics;
using System.Xml.Linq;

namespace Lumigrid.Bench;

/// <summary>The wall time of the whole test suite on eight cores, after a build, and the test that took longest.</summary>
internal static class TestFigures
{
    private const int Cores = 8;
    private const double Goal = 60;

    public static void Print()
    {
        var results = Directory.CreateTempSubdirectory("lumigrid-tests-").FullName;
        try
        {
            // Built before the clock starts, so that with --no-build the wall time holds no
            // compiling.
            Run("dotnet", "build", "-p:UseSharedCompilation=false");
            // On 16 processors taskset holds the tests to cores 0-7; on 8 or fewer they run
            // without it.
            var pinned = Environment.ProcessorCount > Cores;
            var test = new[] { "dotnet", "test", "--no-build", "--logger", "trx", "--results-directory", results };
            var clock = Stopwatch.StartNew();
            var passed = pinned ? Run(["taskset", "-c", $"0-{Cores - 1}", .. test]) : Run(test);
            var wall = clock.Elapsed.TotalSeconds;
            var (name, seconds) = Slowest(results);
            Program.Row(
                $"`dotnet test` on {(pinned ? $"{Cores} of {Environment.ProcessorCount} cores (taskset)" : $"{Environment.ProcessorCount} cores")}",
                $"{wall:0} s wall{(passed ? "" : ", with failures")}; the longest test {name}, {seconds:0} s",
                "",
                "",
                $"under {Goal:0} s wall",
                passed && wall < Goal ? "yes" : "no");
        }
        finally
        {
            Directory.Delete(results, recursive: true);
        }
    }

    private static bool Run(params string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start.");
        // Read to its end before the wait: a child that fills the pipe would block and never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine(output);
        }

        return process.ExitCode == 0;
    }

    /// <summary>
    /// Matched by local name, as trx elements carry an XML namespace. A duration of "00:01:30"
    /// gives 90 s, a missing one 0; without results, "none" keeps MaxBy from throwing.
    /// </summary>
    private static (string Name, double Seconds) Slowest(string results) => Directory.GetFiles(results, "*.trx")
        .SelectMany(file => XDocument.Load(file).Descendants().Where(element => element.Name.LocalName == "UnitTestResult"))
        .Select(result => ((string?)result.Attribute("testName") ?? "", TimeSpan.Parse((string?)result.Attribute("duration") ?? "0", System.Globalization.CultureInfo.InvariantCulture).TotalSeconds))
        .DefaultIfEmpty(("none", 0))
        .MaxBy(result => result.Item2);
}
