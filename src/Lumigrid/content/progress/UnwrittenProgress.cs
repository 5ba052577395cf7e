using Newtonsoft.Json;

namespace Lumigrid;

/// <summary>
/// The records of the progress files that a disk refused, kept for each file until they reach it. The game reads them as
/// written, and they are tried again every few seconds and as the run ends, so that a picture solved meanwhile reaches the
/// disk once it takes writes again, without further play: a kill after that loses nothing. They are kept among the
/// preferences as well, which may still be written when the progress files are not, so that a kill before then loses
/// nothing either: the next run reads them from there and writes them on. Kept by file, because two sets can share the
/// same files.
/// </summary>
internal static class UnwrittenProgress
{
    /// <summary>The preference that holds them, by file, relative to the data folder.</summary>
    public const string Key = "unwritten_progress";

    private static readonly RunLocal<Held> Run = new(Held.Load);

    private static Dictionary<string, List<(int Level, byte Flags)>> Appended => Run.Value.Appended;

    private static Dictionary<string, SortedDictionary<int, byte>> Flagged => Run.Value.Flagged;

    public static bool IsHeld(string path) => Appended.ContainsKey(path) || Flagged.ContainsKey(path);

    /// <summary>A record that belongs at the end of a passed list.</summary>
    public static void Append(string path, int level, byte flags)
    {
        if (!Appended.TryGetValue(path, out var records))
        {
            Appended[path] = records = [];
        }

        records.Add((level, flags));
        Run.Value.Keep();
    }

    /// <summary>Flags that belong to a level's record in a level table.</summary>
    public static void Flag(string path, int level, byte flags)
    {
        if (!Flagged.TryGetValue(path, out var levels))
        {
            Flagged[path] = levels = [];
        }

        levels[level] = (byte)(levels.GetValueOrDefault(level) | flags);
        Run.Value.Keep();
    }

    /// <summary>Writes what is held for the file into it, a record at a time, each forgotten once it is written.</summary>
    /// <exception cref="IOException">A record was refused; it and those after it are still held.</exception>
    public static void WriteInto(string path, FileStream file)
    {
        try
        {
            WriteAll(path, file);
        }
        finally
        {
            Run.Value.Keep();
        }
    }

    private static void WriteAll(string path, FileStream file)
    {
        if (Appended.TryGetValue(path, out var records))
        {
            // A record cut short by a full disk is written over at the count. One that is there already reached the file
            // in a run that was stopped before it could forget it.
            var written = Enumerable.Range(0, ProgressFile.Count(file)).Select(index => ProgressFile.Read(file, index)).ToHashSet();
            while (records.Count > 0)
            {
                if (!written.Contains(records[0]))
                {
                    ProgressFile.Write(file, ProgressFile.Count(file), [records[0]]);
                }

                records.RemoveAt(0);
            }

            Appended.Remove(path);
        }

        if (Flagged.TryGetValue(path, out var levels))
        {
            foreach (var (level, flags) in levels.ToList())
            {
                var first = Math.Min(ProgressFile.Count(file), level);
                var gap = Enumerable.Range(first, level - first).Select(untouched => (untouched, GameData.DifficultyData.NotPassedLevel));
                ProgressFile.Write(file, first, [.. gap, (level, (byte)(ProgressFile.Read(file, level).Flags | flags))]);
                levels.Remove(level);
            }

            Flagged.Remove(path);
        }
    }

    /// <summary>A view of a passed list, its held records after those in the file.</summary>
    public static IPassedLevel OverList(string path, IPassedLevel file) => new HeldList(path, file);

    /// <summary>A view of a level table, each record with its held flags.</summary>
    public static IPassedLevel OverTable(string path, IPassedLevel file) => new HeldTable(path, file);

    private sealed class HeldList(string path, IPassedLevel file) : IPassedLevel
    {
        private List<(int Level, byte Flags)> Held => Appended.GetValueOrDefault(path) ?? [];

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
        private SortedDictionary<int, byte>? Held => Flagged.GetValueOrDefault(path);

        public bool IsLevelPassed(int level) => (GetLevelFlags(level) & GameData.DifficultyData.PassedLevel) != 0;

        public int CountPassedLevels() => Math.Max(file.CountPassedLevels(), Held is { Count: > 0 } held ? held.Keys.Max() + 1 : 0);

        public int PassedLevelIndexToLevel(int index) =>
            index < file.CountPassedLevels() ? file.PassedLevelIndexToLevel(index) : index;

        public int GetLevelFlags(int index) => file.GetLevelFlags(index) | (Held?.GetValueOrDefault(index) ?? 0);

        public void Dispose() => file.Dispose();
    }

    /// <summary>What is held, and the preference that keeps it for a later run.</summary>
    private sealed class Held
    {
        public Dictionary<string, List<(int Level, byte Flags)>> Appended { get; } = new(StringComparer.Ordinal);

        public Dictionary<string, SortedDictionary<int, byte>> Flagged { get; } = new(StringComparer.Ordinal);

        /// <summary>What an earlier run could not write, to be written from this one on.</summary>
        public static Held Load()
        {
            var held = new Held();
            Stored? stored = null;
            try
            {
                stored = Prefs.GetString(Key) is { Length: > 0 } text ? JsonConvert.DeserializeObject<Stored>(text) : null;
            }
            catch (JsonException exception)
            {
                Log.Warning($"The progress held back by an earlier run does not read: {exception.Message}");
            }

            foreach (var (name, records) in stored?.Lists ?? [])
            {
                held.Appended[Path.Combine(Folders.Persistent, name)] = [.. records.Where(record => record is [>= 0, _])
                    .Select(record => (record[0], (byte)record[1]))];
            }

            foreach (var (name, levels) in stored?.Tables ?? [])
            {
                held.Flagged[Path.Combine(Folders.Persistent, name)] = new(levels.Where(level => level.Key >= 0)
                    .ToDictionary(level => level.Key, level => level.Value));
            }

            if (held.Appended.Count + held.Flagged.Count > 0)
            {
                SafeFile.WriteLater(held, held.WriteOn);
            }

            return held;
        }

        /// <summary>Keeps what is held among the preferences, or takes it away once nothing is.</summary>
        public void Keep()
        {
            Appended.Where(file => file.Value.Count == 0).Select(file => file.Key).ToList().ForEach(name => Appended.Remove(name));
            Flagged.Where(file => file.Value.Count == 0).Select(file => file.Key).ToList().ForEach(name => Flagged.Remove(name));
            if (Appended.Count + Flagged.Count == 0)
            {
                if (Prefs.HasKey(Key))
                {
                    Prefs.Delete(Key);
                    Prefs.Save();
                }

                return;
            }

            Prefs.SetString(Key, JsonConvert.SerializeObject(new Stored
            {
                Lists = Appended.ToDictionary(file => Path.GetRelativePath(Folders.Persistent, file.Key),
                    file => file.Value.Select(record => new[] { record.Level, record.Flags }).ToList()),
                Tables = Flagged.ToDictionary(file => Path.GetRelativePath(Folders.Persistent, file.Key),
                    file => new Dictionary<int, byte>(file.Value)),
            }));
            Prefs.Save();
        }

        // What an earlier run held, written into files that are there; a file that is missing takes it once its set makes it.
        private bool WriteOn()
        {
            foreach (var path in Appended.Keys.Concat(Flagged.Keys).Distinct().Where(File.Exists).ToList())
            {
                try
                {
                    using var file = ProgressFile.Open(path, FileAccess.ReadWrite);
                    WriteInto(path, file);
                }
                catch (Exception exception) when (SafeFile.IsFileError(exception))
                {
                    return false;
                }
            }

            return true;
        }
    }

    private sealed class Stored
    {
        public Dictionary<string, List<int[]>>? Lists { get; set; }

        public Dictionary<string, Dictionary<int, byte>>? Tables { get; set; }
    }
}
