namespace Lumigrid;

/// <param name="CompleteTime">When the picture was solved, by the game clock.</param>
/// <param name="Difficulty">The <see cref="GameData.Difficulty"/> that was current.</param>
public sealed record LevelCompleteRecord(DateTime CompleteTime, int Difficulty);

/// <summary>The difficulties of the pictures solved in the last week, for the features that adapt to the player.</summary>
public sealed class CompletionProgress
{
    public const string CompletionProgressKey = "COMPLETION_PROGRESS";

    private static readonly TimeSpan _lifecycle = TimeSpan.FromDays(7);

    private readonly List<LevelCompleteRecord> _records = StoredHistory.Load<List<LevelCompleteRecord>>(CompletionProgressKey);

    public CompletionProgress()
    {
        // A damaged record would be counted at an index that no difficulty has.
        _records.RemoveAll(record => record is not { Difficulty: >= 0 and <= byte.MaxValue });
        RemoveObsolete();
    }

    public void AddRecord(LevelCompleteRecord record)
    {
        _records.Add(record);
        Save();
    }

    public void Save() => StoredHistory.Save(CompletionProgressKey, _records);

    /// <summary>Also drops a record dated far ahead, written under a clock set far ahead, which would count for years.</summary>
    public void RemoveObsolete()
    {
        // The clock's slack: a solve dated farther ahead than a clock goes back was made under a clock set far ahead. A
        // plain difference would count it as this week's for as long as the clock lags it, and choose the player's
        // difficulties from solves that the week no longer holds.
        var now = GameData.GameTime;
        if (_records.RemoveAll(record => record.CompleteTime.AgeAt(now) > _lifecycle) > 0)
        {
            Save();
        }
    }

    /// <summary>
    /// Pictures solved within the period, indexed by difficulty up to the highest met; empty when there are none.
    /// </summary>
    public int[] GetDifficultyStats(TimeSpan timePeriod)
    {
        // With the same slack: a solve a few hours ahead was made before a change of zone and counts, a far one not.
        var now = GameData.GameTime;
        var recent = _records.FindAll(record => record.CompleteTime.AgeAt(now) <= timePeriod);
        var counts = new int[recent.Count == 0 ? 0 : recent.Max(record => record.Difficulty) + 1];
        recent.ForEach(record => counts[record.Difficulty]++);
        return counts;
    }
}
