/*
 * Runs the game in a child process again and again on one folder, kills it at a drawn moment, and
 * checks each start against what earlier lives reported. The test draws the moments, Live runs one
 * process and passes its output lines on, and the Ledger asserts as it reads them. The folder and
 * the Ledger outlive each process, so the lines must be read in order, and those left at a kill
 * before the next start.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Lumigrid.Tests.Journeys;

/// <summary>
/// The game in a process of its own, killed at random moments of starting, playing and saving, and started again on the same
/// folder each time: it always starts, and holds every solved picture, coin and purchase of the last completed save. The
/// suite kills it a few times; LUMIGRID_KILLS asks for more, and LUMIGRID_KILL_SEED for other moments.
/// </summary>
[Lengthy]
public sealed class KilledProcessJourneys
{
    private const int KillsInTheSuite = 5;
    private const int DefaultSeed = 14;
    private static readonly DateTimeOffset FirstStart = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// The longest silence allowed between two lines while no kill is timed, not a limit on a whole
    /// life.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>
    /// What the delay is counted from: the launch of the process, its "started" line, or one of its
    /// "saving" lines.
    /// </summary>
    private enum Moment
    {
        Starting,
        Playing,
        Saving,
    }

    [Fact]
    public void The_game_killed_at_random_moments_restarts_with_all_that_it_had_saved()
    {
        var (kills, seed) = (Setting("LUMIGRID_KILLS", KillsInTheSuite), Setting("LUMIGRID_KILL_SEED", DefaultSeed));
        // One generator draws every life, so the same seed gives the same moments and delays,
        // though where a kill lands still depends on the machine.
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("lumigrid-killed-").FullName;
        var ledger = new Ledger();
        var tally = new Dictionary<Moment, int>();
        var (clock, halfWritten) = (Stopwatch.StartNew(), 0);
        try
        {
            // The last start is only checked.
            for (var life = 0; life <= kills; life++)
            {
                // Five kills make six starts. The last has no delay after "started", so it ends
                // once that line has been read and checked.
                var (moment, delay, savings) = life == kills ? (Moment.Playing, TimeSpan.Zero, 0) : Draw(random);
                // Temporary files left by earlier lives are older than this and are not counted
                // again.
                var began = DateTime.UtcNow;
                // Each life gets its own seed, such as 14003 for life 3 of seed 14, and a clock
                // two hours on, so time in the game never runs backwards between lives.
                Live(folder, seed * 1000 + life, FirstStart.AddHours(2 * life), ledger, moment, delay, savings);
                tally[moment] = tally.GetValueOrDefault(moment) + (life < kills ? 1 : 0);

                // A whole file is written through a temporary one, which only a kill in the middle leaves behind.
                halfWritten += Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories)
                    .Any(file => File.GetLastWriteTimeUtc(file) >= began) ? 1 : 0;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        var moments = string.Join(", ", tally.Select(kind => FormattableString.Invariant($"{kind.Value} {kind.Key}")));
        // Reached only when every check has held, since a failed one leaves through the finally
        // block above.
        File.WriteAllText(
            Repository.Artifact("killed-process.txt"),
            FormattableString.Invariant($"seed {seed}: {kills} kills ({moments}), {halfWritten} in a write, ")
                + ledger.Summary + FormattableString.Invariant($", {clock.Elapsed.TotalSeconds:F0} s\n"));
    }

    /// <summary>
    /// Of twenty equal rolls, 0 to 2 kill during the start, 3 to 9 during play, and 10 to 19 up to
    /// 24 ms after the first, second or third "saving" line.
    /// </summary>
    private static (Moment Moment, TimeSpan Delay, int Savings) Draw(Random random) => random.Next(20) switch
    {
        < 3 => (Moment.Starting, TimeSpan.FromSeconds(random.NextDouble() * 1.5), 0),
        < 10 => (Moment.Playing, TimeSpan.FromSeconds(0.2 + (random.NextDouble() * 6)), 0),
        _ => (Moment.Saving, TimeSpan.FromMilliseconds(random.Next(25)), 1 + random.Next(3)),
    };

    /// <summary>Starts the game, follows what it says, and kills it at the moment drawn.</summary>
    private static void Live(
        string folder, int seed, DateTimeOffset start, Ledger ledger, Moment moment, TimeSpan delay, int savings)
    {
        // The output handler runs on other threads, so lines cross over in a blocking queue. A
        // null in it marks the end of the output.
        var lines = new BlockingCollection<string?>();
        var errors = new StringBuilder();
        using var player = new Process { StartInfo = Player(folder, seed, start) };
        player.OutputDataReceived += (_, line) => lines.Add(line.Data);
        player.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        player.Start();
        player.BeginOutputReadLine();
        player.BeginErrorReadLine();

        var clock = Stopwatch.StartNew();
        // Only a kill during the start has its time from the outset; for the others this stays
        // null until the awaited line comes.
        TimeSpan? killAt = moment == Moment.Starting ? delay : null;
        try
        {
            for (var saving = 0; ;)
            {
                // The subtraction gives null while no kill is timed, and Patience then takes its
                // place.
                var wait = killAt - clock.Elapsed ?? Patience;
                // A wait already past is raised to zero, because TryTake rejects negative times
                // and takes -1 ms as forever.
                if (!lines.TryTake(out var line, wait < TimeSpan.Zero ? TimeSpan.Zero : wait))
                {
                    // Running out of time is the expected end when a kill is timed, and a failure
                    // otherwise.
                    Assert.True(killAt is not null, $"The game said nothing for {Patience.TotalSeconds} s.\n{errors}");
                    break;
                }

                Assert.True(line is not null, $"The game ended by itself.\n{errors}");
                ledger.Read(line);
                if (moment == Moment.Playing && line.StartsWith("started", StringComparison.Ordinal))
                {
                    killAt = clock.Elapsed + delay;
                }
                else if (moment == Moment.Saving && line == "saving" && ++saving == savings)
                {
                    // Lines that arrive during this sleep stay in the queue and are read after the
                    // kill.
                    Thread.Sleep(delay);
                    break;
                }
            }
        }
        finally
        {
            // Runs after a failed check too, so no process is left using the folder when it is
            // deleted. WaitForExit without a limit also waits until the redirected output has been
            // read to its end.
            player.Kill();
            player.WaitForExit();
        }

        // What the game said just before it died still counts. Without these lines the next start
        // could hold a balance the ledger had never heard of.
        while (lines.TryTake(out var line) && line is not null)
        {
            ledger.Read(line);
        }
    }

    private static ProcessStartInfo Player(string folder, int seed, DateTimeOffset start)
    {
        // The dotnet command gives its own path to the processes it starts; without it, the one on
        // the search path is used.
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The order must match the list pattern in KillablePlayer.Main: command, folder, seed,
        // start.
        foreach (var argument in new[] { typeof(KillablePlayer).Assembly.Location, KillablePlayer.Command, folder })
        {
            info.ArgumentList.Add(argument);
        }

        info.ArgumentList.Add(seed.ToString(CultureInfo.InvariantCulture));
        info.ArgumentList.Add(start.ToString("O", CultureInfo.InvariantCulture));
        return info;
    }

    /// <summary>
    /// A variable that is missing or not a whole number gives the fallback.
    /// </summary>
    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// What the last completed save held, and every balance since: the game may have saved any of them before it was killed.
    /// </summary>
    private sealed class Ledger
    {
        private readonly HashSet<int> balancesSince = [];
        /// <summary>
        /// Null until the first "saved" line; until then any holding is accepted.
        /// </summary>
        private (int Coins, bool NoAds, HashSet<string> Solved)? saved;
        private int starts;
        private int saves;

        public string Summary => saved is { } last
            ? FormattableString.Invariant(
                $"{starts} starts, {saves} saves, {last.Solved.Count} pictures solved, {last.Coins} coins last saved")
            : $"{starts} starts, no save";

        public void Read(string line)
        {
            // "coins 250" gives "coins" and "250", while a line without a space, such as "saving",
            // is all kind.
            var (kind, rest) = line.IndexOf(' ', StringComparison.Ordinal) is var space and > 0
                ? (line[..space], line[(space + 1)..])
                : (line, "");
            switch (kind)
            {
                case "stored":
                    CheckBalance(int.Parse(rest, CultureInfo.InvariantCulture), "stored");
                    break;
                case "started":
                    starts++;
                    var holding = Parse(rest);
                    CheckBalance(holding.Coins, "held once started");
                    if (saved is { } last)
                    {
                        // More pictures than the last save held are fine, since one may have been
                        // stored before its "saved" line was said.
                        Assert.True(
                            holding.Solved.IsSupersetOf(last.Solved),
                            $"Solved pictures were lost: {string.Join(' ', last.Solved.Except(holding.Solved))}");
                        Assert.True(holding.NoAds || !last.NoAds, "The purchase that took the ads away was lost.");
                    }

                    break;
                case "coins":
                    balancesSince.Add(int.Parse(rest, CultureInfo.InvariantCulture));
                    break;
                case "saved":
                    saves++;
                    saved = Parse(rest);
                    // A completed save rules out the older balances. After "saved" with 100 and
                    // "coins 150" a start may show either; after a "saved" with 150, showing 100
                    // fails.
                    balancesSince.Clear();
                    balancesSince.Add(saved.Value.Coins);
                    break;
                default:
                    break;
            }
        }

        /// <summary>
        /// With nothing solved the line ends in a space, so the third part is empty and gives an
        /// empty set.
        /// </summary>
        private static (int Coins, bool NoAds, HashSet<string> Solved) Parse(string holding) =>
            holding.Split(' ') is [var coins, var noAds, var solved]
                ? (int.Parse(coins, CultureInfo.InvariantCulture), bool.Parse(noAds),
                    [.. solved.Split(',', StringSplitOptions.RemoveEmptyEntries)])
                : throw new FormatException($"Not a holding: {holding}");

        private void CheckBalance(int coins, string how)
        {
            Assert.True(
                saved is null || balancesSince.Contains(coins),
                $"{coins} coins {how}, where the last save held {saved?.Coins} and the balance since was "
                    + $"{string.Join(", ", balancesSince)}.");
            balancesSince.Add(coins);
        }
    }
}
