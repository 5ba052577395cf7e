namespace Lumigrid;

public sealed partial class GameData
{
    // The files are first written from the counters. Until then only the counters change.
    public partial class DifficultyData
    {
        public bool ProgressSaved
        {
            get => Instance.GetFlag(ProgressKey + "_saved");
            set => Instance.SetFlag(ProgressKey + "_saved", value);
        }

        /// <summary>How many levels the counters alone show to be solved.</summary>
        internal int LevelsBehindCounter => Math.Clamp(Math.Max(ContentIndexReached, Progress), 0, LevelsCount);

        /// <summary>A level table's records, up to but not including <paramref name="to"/>.</summary>
        public static byte[] CreateInfoForMaxLevel(int from, int to, Func<int, bool> isLevelPassed) => ProgressFile.Encode(
            Enumerable.Range(from, to - from).Select(level => (level, isLevelPassed(level) ? PassedLevel : NotPassedLevel)));

        /// <summary>One record of either file.</summary>
        public static byte[] FillBytes(int level, byte isPassed) => ProgressFile.Encode([(level, isPassed)]);

        public static byte[] CreateInfoForPassedLevels(IEnumerable<int> levels) =>
            ProgressFile.Encode(levels.Select(level => (level, PassedLevel)));

        public void SyncProgress()
        {
            if (!ProgressSaved)
            {
                SaveProgress();
            }
        }

        public virtual void SaveProgress()
        {
            D.Log($"[Game Progress] - Copy {Name} progress({LevelsBehindCounter}) to file");
            var records = CreateInfoForPassedLevels(Enumerable.Range(0, LevelsBehindCounter));
            InitProgress(records, records);
        }

        /// <summary>
        /// Writes the passed list and the level table from the counters. Files that are already there keep what they hold
        /// and take only what the counters add: counters that were lost with the preferences must not empty them.
        /// </summary>
        public void InitProgress(byte[] passedLevelsInfo, byte[] progressLevelsInfo)
        {
            CloseResources();

            // Until both files are written the counters stay the record, and the next synchronisation tries again.
            if (Join(PassedListPath, passedLevelsInfo, ProgressFile.JoinList)
                & Join(LevelTablePath, progressLevelsInfo, ProgressFile.JoinTable))
            {
                ProgressSaved = true;
            }
        }

        private static bool Replace(string path, byte[] records) => SafeFile.Write(path, records);

        private static bool Join(string path, byte[] records, Func<byte[], byte[], byte[]> join)
        {
            if (!File.Exists(path))
            {
                return Replace(path, records);
            }

            byte[] kept;
            try
            {
                kept = SafeFile.ReadAll(path);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                D.LogWarning($"[Game Progress] - {path} could not be read: {exception.Message}");
                return SafeFile.KeepAside(path) && Replace(path, records);
            }

            var joined = join(kept, records);
            return joined.AsSpan().SequenceEqual(kept) || Replace(path, joined);
        }

        private void CheckProgressFileExistance(string path, bool createEmptyIfSynced)
        {
            // Longer than any file the game reads, it holds more records than a count can say: another program or a
            // damaged disk made it, and it is kept aside as a damaged file is.
            if (new FileInfo(path) is { Exists: true, Length: > SafeFile.LargestRead })
            {
                D.LogWarning($"[Game Progress] - {path} is longer than the game reads");
                SafeFile.KeepAside(path);
            }

            if (!File.Exists(path))
            {
                SyncProgress();
            }

            if (createEmptyIfSynced && !File.Exists(path))
            {
                D.LogError("[Game Progress] - Issue occured with saving level. New file created");
                Replace(path, []);
            }
        }
    }
}
