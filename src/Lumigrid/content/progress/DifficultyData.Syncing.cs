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

        /// <summary>Replaces the passed list and the level table.</summary>
        public void InitProgress(byte[] passedLevelsInfo, byte[] progressLevelsInfo)
        {
            CloseResources();

            // Until both files are written the counters stay the record, and the next synchronisation tries again.
            if (Replace(PassedListPath, passedLevelsInfo) & Replace(LevelTablePath, progressLevelsInfo))
            {
                ProgressSaved = true;
            }
        }

        private static bool Replace(string path, byte[] records) => SafeFile.Write(path, records);

        private void CheckProgressFileExistance(string path, bool createEmptyIfSynced)
        {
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
