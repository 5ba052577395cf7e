namespace Lumigrid;

public sealed partial class GameData
{
    public partial class DifficultyData
    {
        public virtual void FinishLevel(int level)
        {
            if (IsFirstLap)
            {
                AppendLevel(level, 0);
            }
        }

        /// <summary>Records a solved level, and answers whether it did. A secret level joins the passed list only.</summary>
        public bool AppendLevel(int level, byte flags)
        {
            var isSecret = (flags & FlagIsSecret) != 0;
            if (level < 0 || !ProgressSaved || (!isSecret && IsLevelPassed(level)))
            {
                return false;
            }

            flags |= PassedLevel;
            try
            {
                using (var list = OpenForWriting(PassedListPath))
                {
                    ProgressFile.Write(list, ProgressFile.Count(list), [(level, flags)]);
                }

                if (!isSecret)
                {
                    SetLevelFlags(level, flags);
                    D.Log($"[Game Progress] - Add {level} to progress file of {Name}");
                }

                return true;
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                // A level that did not reach the files is not reported as recorded.
                D.LogError("[Game Progress] - Issue occured with saving level", exception);
                return false;
            }
        }

        public bool MarkLevelStarted(int level) => SetLevelFlags(level, FlagIsStarted);

        /// <summary>Adds flags to a level's record in the level table, which grows as needed.</summary>
        public bool SetLevelFlags(int level, byte flags)
        {
            if (level < 0 || !ProgressSaved)
            {
                return false;
            }

            using var table = OpenForWriting(LevelTablePath);
            var first = Math.Min(ProgressFile.Count(table), level);
            var gap = Enumerable.Range(first, level - first).Select(untouched => (untouched, NotPassedLevel));
            ProgressFile.Write(table, first, [.. gap, (level, (byte)(ProgressFile.Read(table, level).Flags | flags))]);
            return true;
        }

        private FileStream OpenForWriting(string path)
        {
            CloseResources();
            CheckProgressFileExistance(path, createEmptyIfSynced: true);
            return ProgressFile.Open(path, FileAccess.ReadWrite);
        }
    }
}
