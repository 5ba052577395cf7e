/*
 * Parses the task sequence and the table of targets per segment into one balance. The sequence
 * goes first, because ParseSegments checks its kinds against the targets. Each parser tells
 * whether its table is sound, and the balance is returned even when one is not.
 */
using System.Globalization;
using Velmora.Extensions;
using VZ;

namespace Controllers.Feature.Goals;

// The two tables are described under "Change the daily goals" in docs/authoring.md.
public sealed partial class SegmentsBalance
{
    private const int _daylyTasksCount = 31 * DayGoal.TaskCount;
    private const int KindColumn = 2;

    public static (SegmentsBalance Balance, bool IsValid) ParseSegmentsConfig(string sequenceText, string segmentsText)
    {
        var balance = new SegmentsBalance { _defaultSegment = GoalsData.DefaultSegmentIndex };
        var hasSequence = balance.ParseSequence([.. CsvReader.Rows(sequenceText).Skip(1)]);
        var hasSegments = balance.ParseSegments([.. CsvReader.Rows(segmentsText).Skip(1)]);
        return (balance, hasSequence && hasSegments);
    }

    private static GoalType? KindOf(string[] row) =>
        row[KindColumn].TryParseToEnum(out GoalType kind, ignoreCase: true, takesNumber: true) ? kind : null;

    private static int? Number(string cell) => int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : null;

    private bool ParseSequence(string[][] rows)
    {
        // KindOf reads this column without a check of its own, so short rows are refused first.
        if (rows.Any(row => row.Length <= KindColumn))
        {
            return false;
        }

        // Unknown kinds drop out here and do not count towards the required length.
        _dailyTasks = [.. rows.Select(KindOf).OfType<GoalType>()];
        return _dailyTasks.Length >= _daylyTasksCount;
    }

    private bool ParseSegments(string[][] table)
    {
        if (table is not [var names, var minimums, .. var rows])
        {
            return false;
        }

        // Names of "id", "note", "kind", "seg1", "seg2" give columns 3 and 4.
        int[] columns = [.. names.Index().Where(cell => IsSegment(cell.Item)).Select(cell => cell.Index)];
        // The indexes ascend, so a row that reaches the last column has them all.
        if (columns is not [.., var last] || minimums.Length <= last || rows.Any(IsShort))
        {
            return false;
        }

        // Numbers turns an unreadable cell into 0, which could pass for a real minimum, so the
        // cells are tested here. Targets need no such test, as 0 fails below.
        var isSound = columns.All(column => Number(minimums[column]) is not null);
        _segmentsMins = Numbers(minimums);
        foreach (var row in rows)
        {
            if (KindOf(row) is { } kind)
            {
                // A repeated kind overwrites the earlier row, but an unsound earlier row still
                // counts against the table.
                _segments[kind] = Numbers(row);
                isSound &= _segments[kind].All(target => target > 0);
            }
        }

        // The length test is needed because All is true for an empty sequence.
        return isSound && _dailyTasks.Length > 0 && _dailyTasks.All(_segments.ContainsKey);

        static bool IsSegment(string name) => name.Trim().StartsWith("seg", StringComparison.Ordinal);
        // Rows of unknown kind are skipped later, so they may lack segment columns.
        bool IsShort(string[] row) => row.Length <= KindColumn || (KindOf(row) is not null && row.Length <= columns[^1]);
        int[] Numbers(string[] row) => Array.ConvertAll(columns, column => Number(row[column]) ?? 0);
    }
}
