namespace Lumigrid;

/// <summary>
/// The records of the progress files that a disk refused, kept for each file until they reach it. The game reads them as
/// written, and they are tried again every few seconds and as the run ends, so that a picture solved meanwhile reaches the
/// disk once it takes writes again, without further play: a kill after that loses nothing. Kept by file, because two sets
/// can share the same files.
/// </summary>
internal static class UnwrittenProgress
{
    private static readonly RunLocal<Dictionary<string, List<(int Level, byte Flags)>>> Appended =
        new(() => new(StringComparer.Ordinal));

    private static readonly RunLocal<Dictionary<string, SortedDictionary<int, byte>>> Flagged =
        new(() => new(StringComparer.Ordinal));

    public static bool IsHeld(string path) => Appended.Value.ContainsKey(path) || Flagged.Value.ContainsKey(path);

    /// <summary>A record that belongs at the end of a passed list.</summary>
    public static void Append(string path, int level, byte flags)
    {
        if (!Appended.Value.TryGetValue(path, out var records))
        {
            Appended.Value[path] = records = [];
        }

        records.Add((level, flags));
    }

    /// <summary>Flags that belong to a level's record in a level table.</summary>
    public static void Flag(string path, int level, byte flags)
    {
        if (!Flagged.Value.TryGetValue(path, out var levels))
        {
            Flagged.Value[path] = levels = [];
        }

        levels[level] = (byte)(levels.GetValueOrDefault(level) | flags);
    }

    /// <summary>Writes what is held for the file into it, a record at a time, each forgotten once it is written.</summary>
    /// <exception cref="IOException">A record was refused; it and those after it are still held.</exception>
    public static void WriteInto(string path, FileStream file)
    {
        if (Appended.Value.TryGetValue(path, out var records))
        {
            // A record cut short by a full disk is written over at the count.
            while (records.Count > 0)
            {
                ProgressFile.Write(file, ProgressFile.Count(file), [records[0]]);
                records.RemoveAt(0);
            }

            Appended.Value.Remove(path);
        }

        if (Flagged.Value.TryGetValue(path, out var levels))
        {
            foreach (var (level, flags) in levels.ToList())
            {
                var first = Math.Min(ProgressFile.Count(file), level);
                var gap = Enumerable.Range(first, level - first).Select(untouched => (untouched, GameData.DifficultyData.NotPassedLevel));
                ProgressFile.Write(file, first, [.. gap, (level, (byte)(ProgressFile.Read(file, level).Flags | flags))]);
                levels.Remove(level);
            }

            Flagged.Value.Remove(path);
        }
    }

    /// <summary>A view of a passed list, its held records after those in the file.</summary>
    public static IPassedLevel OverList(string path, IPassedLevel file) => new HeldList(path, file);

    /// <summary>A view of a level table, each record with its held flags.</summary>
    public static IPassedLevel OverTable(string path, IPassedLevel file) => new HeldTable(path, file);

    private sealed class HeldList(string path, IPassedLevel file) : IPassedLevel
    {
        private List<(int Level, byte Flags)> Held => Appended.Value.GetValueOrDefault(path) ?? [];

        public bool IsLevelPassed(int level) => (GetLevelFlags(level) & GameData.DifficultyData.PassedLevel) != 0;

        public int CountPassedLevels() => file.CountPassedLevels() + Held.Count;

        public int PassedLevelIndexToLevel(int index) => Record(index, out var held) ? held.Level : file.PassedLevelIndexToLevel(index);

        public int GetLevelFlags(int index) => Record(index, out var held) ? held.Flags : file.GetLevelFlags(index);

        public void Dispose() => file.Dispose();

        private bool Record(int index, out (int Level, byte Flags) held)
        {
            var (records, written) = (Held, file.CountPassedLevels());
            held = index >= written && index - written < records.Count ? records[index - written] : default;
            return index >= written && index - written < records.Count;
        }
    }

    private sealed class HeldTable(string path, IPassedLevel file) : IPassedLevel
    {
        private SortedDictionary<int, byte>? Held => Flagged.Value.GetValueOrDefault(path);

        public bool IsLevelPassed(int level) => (GetLevelFlags(level) & GameData.DifficultyData.PassedLevel) != 0;

        public int CountPassedLevels() => Math.Max(file.CountPassedLevels(), Held is { Count: > 0 } held ? held.Keys.Max() + 1 : 0);

        public int PassedLevelIndexToLevel(int index) =>
            index < file.CountPassedLevels() ? file.PassedLevelIndexToLevel(index) : index;

        public int GetLevelFlags(int index) => file.GetLevelFlags(index) | (Held?.GetValueOrDefault(index) ?? 0);

        public void Dispose() => file.Dispose();
    }
}
