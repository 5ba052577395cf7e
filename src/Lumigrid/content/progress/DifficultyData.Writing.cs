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

        /// <summary>
        /// Records a solved level, and answers whether it reached the files. A secret level joins the passed list only.
        /// What the disk refuses is read as recorded all the same, and written as soon as the disk takes it.
        /// </summary>
        public bool AppendLevel(int level, byte flags)
        {
            var isSecret = (flags & FlagIsSecret) != 0;
            if (level < 0 || !ProgressSaved || (!isSecret && IsLevelPassed(level)))
            {
                return false;
            }

            flags |= PassedLevel;
            UnwrittenProgress.Append(PassedListPath, level, flags);
            if (!isSecret)
            {
                UnwrittenProgress.Flag(LevelTablePath, level, flags);
                D.Log($"[Game Progress] - Add {level} to progress file of {Name}");
            }

            return WriteUnwritten(isAgain: false);
        }

        /// <returns>Whether nothing of the set's files is held back any more.</returns>
        private bool WriteUnwritten(bool isAgain)
        {
            var path = PassedListPath;
            try
            {
                foreach (var held in ((string[])[PassedListPath, LevelTablePath]).Where(UnwrittenProgress.IsHeld))
                {
                    path = held;
                    using (var file = OpenForWriting(path))
                    {
                        UnwrittenProgress.WriteInto(path, file);
                    }

                    Saving.Report(path, isWritten: true);
                }

                return true;
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                // The player is told that progress is not saved, and once it is again.
                Saving.Report(path, isWritten: false);
                // Told once; the retries of a disk that still refuses would fill the log.
                if (!isAgain)
                {
                    D.LogError("[Game Progress] - Issue occured with saving level", exception);
                }

                SafeFile.WriteLater(PassedListPath, () => WriteUnwritten(isAgain: true));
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
