/*
 * Keeps each picture's attempts and first solve time in the PlayerPrefs table and groups the
 * writes to disk. StatisticForLevel changes the table at once, so later reads see the new value,
 * while SetAttemptsDirty puts off the file's rewrite by AttemptsSaveDelay. LevelStatistic also
 * defines the text form in which the table stores a statistic.
 */
using System.Globalization;

namespace Lumigrid;

public sealed partial class GameData
{
    private const double AttemptsSaveDelay = 0.5;

    private bool _isPendingAttempts;

    /// <summary>
    /// A picture's statistic, after adding attempts and noting the time of its first solve. The defaults only read.
    /// </summary>
    public LevelStatistic StatisticForLevel(string? id, int incrementAttempts = 0, float setTime = -1)
    {
        if (string.IsNullOrEmpty(id))
        {
            return new LevelStatistic(0, 0);
        }

        var stored = Dovrel.PlayerPrefs.GetStat(id);
        // Only the first positive time sticks: from a stored 2,0, one more attempt with setTime
        // 12.5 gives 3,12.5, and a later 9 leaves the 12.5.
        var isFirstSolve = setTime > 0 && stored.TimeFirst <= 0;
        var statistic = new LevelStatistic(stored.Attempts + incrementAttempts, stored.TimeFirst + (isFirstSolve ? setTime : 0));
        if (statistic != stored)
        {
            Dovrel.PlayerPrefs.SetStat(id, statistic);
            SetAttemptsDirty();
        }

        return statistic;
    }

    private void SetAttemptsDirty()
    {
        // Changes made while a save is pending join it, since the save writes the whole table.
        if (!_isPendingAttempts)
        {
            _isPendingAttempts = true;
            Tween.After(AttemptsSaveDelay, SavePendingAttempts);
        }
    }

    private void SavePendingAttempts()
    {
        if (_isPendingAttempts)
        {
            _isPendingAttempts = false;
            Dovrel.PlayerPrefs.Save();
        }
    }

    /// <param name="Attempts">Attempts made on the picture.</param>
    /// <param name="TimeFirst">Seconds the first solve took; 0 or less while unsolved.</param>
    public sealed record LevelStatistic(int Attempts, float TimeFirst)
    {
        public static explicit operator LevelStatistic(int attempts) => new(attempts, 0);

        public static LevelStatistic Parse(string text) => text.Split(',') is [var attempts, var time, ..]
            ? new(ParseInt(attempts, 0), float.TryParse(time, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0)
            : new(0, 0);

        public override string ToString() => FormattableString.Invariant($"{Attempts},{TimeFirst}");
    }
}
