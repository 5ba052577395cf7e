/*
 * Packs two CSV tables, the sequence of daily tasks and the targets for each segment, after
 * checking them against the list of task kinds. Build sends both through one local function that
 * reads, checks and adds a table. The checks only record problems and change no rows, and both
 * tables keep the kind in the same column.
 */
using Lumigrid.Packer.Formats;
using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Packs;

/// <summary>LMGoals.vmr: the tasks of each day of a month, and their targets for each player segment.</summary>
public static class GoalsPack
{
    private const int TasksPerDay = 3;
    private const int MinTasks = 31 * TasksPerDay;
    private const int KindColumn = 2;

    private static readonly string[] Kinds =
    [
        "tg_any_lvls", "tg_regular_lvls", "tg_any_liveops_lvls", "tg_fill_blocks", "tg_dc_lvls",
        "tg_hints", "tg_lvls_nohints", "tg_get_lives", "tg_lvls_mistakes", "tg_lvls_nomistakes",
    ];

    public static byte[] Build(string folder, Problems problems)
    {
        var package = new PackageWriter(problems);
        Add("sequence", CheckSequence);
        Add("segments_balance", CheckBalance);
        return package.ToBytes();

        void Add(string name, Action<Location, List<CsvRow>, Problems> check)
        {
            var source = new Location(Path.Combine(folder, $"{name}.csv"));
            var rows = Csv.Read(source.File, problems);
            // A table that fails its check is still packed; PackCommand saves nothing once a
            // problem is recorded.
            check(source, rows, problems);
            package.Add($"LMX/{name}", Csv.Write(rows.Select(row => row.Cells)), source);
        }
    }

    private static void CheckSequence(Location file, List<CsvRow> rows, Problems problems)
    {
        // The first row holds titles, so a file needs 94 rows for its 93 tasks.
        var tasks = rows.Skip(1).ToList();
        if (tasks.Count < MinTasks)
            problems.Add(file, $"{tasks.Count} tasks; a month needs {MinTasks}");

        CheckKinds(tasks, problems);
        // A day is known only by position, three rows at a time, so one missing row shifts every
        // later day. The last day may be short.
        foreach (var day in tasks.Chunk(TasksPerDay))
            problems.AddDuplicates(day, KindOf, row => row.At, "kind in one day");
    }

    private static void CheckBalance(Location file, List<CsvRow> rows, Problems problems)
    {
        // Three rows are enough to match; with no target rows, each kind is then reported as
        // missing below.
        if (rows is not [_, var names, var minimums, .. var targets])
        {
            problems.Add(file, "expected a title row, the segment names, their minimums and a row for each kind");
            return;
        }

        // The indices ascend, so testing the first one is enough to show that every segment lies
        // right of the kind column.
        int[] segments = [.. Enumerable.Range(0, names.Cells.Count).Where(column => IsSegment(names.Cells[column]))];
        if (segments.Length == 0 || segments[0] <= KindColumn)
        {
            problems.Add(names.At, "the cells beginning with 'seg' name the segments, and must come after the kind column");
            return;
        }

        // A minimum may be 0, but a target must be at least 1.
        CheckNumbers(minimums, segments, least: 0, problems);
        targets.ForEach(row => CheckNumbers(row, segments, least: 1, problems));
        CheckKinds(targets, problems);
        problems.AddDuplicates(targets, KindOf, row => row.At, "kind");

        // Even a kind the sequence leaves out may stand in for a task that cannot be done today.
        foreach (var kind in Kinds.Except(targets.Select(KindOf)))
            problems.Add(file, $"no targets for {kind}");
    }

    private static void CheckKinds(List<CsvRow> rows, Problems problems)
    {
        // A row too short to have a kind yields an empty string and is reported here as well.
        foreach (var row in rows.Where(row => !Kinds.Contains(KindOf(row))))
            problems.Add(row.At, $"'{KindOf(row)}' is not a task kind");
    }

    private static void CheckNumbers(CsvRow row, int[] columns, int least, Problems problems)
    {
        // A missing cell fails to parse like a malformed one, and a row gets a single problem
        // however many of its cells are wrong.
        if (!columns.All(column => int.TryParse(row.Cells.ElementAtOrDefault(column), out var number) && number >= least))
            problems.Add(row.At, $"every segment needs a whole number of at least {least}");
    }

    private static bool IsSegment(string cell) => cell.Trim().StartsWith("seg", StringComparison.Ordinal);

    private static string KindOf(CsvRow row) => row.Cells.ElementAtOrDefault(KindColumn) ?? "";
}
