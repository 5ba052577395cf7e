namespace Lumigrid;

public sealed partial class GameData
{
    public partial class DifficultyData
    {
        /// <summary>The current level.</summary>
        public virtual int Progress
        {
            get => Store[ProgressKey];
            set => Store[ProgressKey] = value;
        }

        /// <summary>Levels passed over on the first lap, because they were solved elsewhere or given up.</summary>
        public int SkippedCount
        {
            get => Store[ProgressKey + "_skipped"];
            set => Store[ProgressKey + "_skipped"] = value;
        }

        /// <summary>Progress made before the counter was reset.</summary>
        public int PrevProgress
        {
            get => Store[ProgressKey + "_prev"];
            set => Store[ProgressKey + "_prev"] = value;
        }

        /// <summary>The level count when the set was finished; 0 on the first lap.</summary>
        public int ContentIndexReached
        {
            get => Store["contentfinished_forlvl_" + SavegameSuffix];
            set => Store["contentfinished_forlvl_" + SavegameSuffix] = value;
        }

        public virtual int PassedLevelsCount => (ContentIndexReached != 0 ? LevelsCount : Progress) + PrevProgress - SkippedCount;

        public virtual bool IsFirstLap => Instance.IsBasic ? !Instance.IsBasicFinished : ContentIndexReached == 0;

        private static Marketing.TrackingData Store => Instance.customParams;

        public virtual void ModeToggled() => NextLevel();

        /// <summary>
        /// The level to play, after moving past solved ones on the first lap. Call it on the current entry only.
        /// </summary>
        public virtual int NextLevel()
        {
            var start = Instance.Progress;
            var solved = 0;
            while (IsFirstLap && start + solved < MaxLevelIndex && IsLevelPassed(start + solved))
            {
                solved++;
            }

            if (solved > 0)
            {
                Instance.Progress = start + solved;
                SkippedCount = SkippedCount.Plus(solved);
                D.Log($"[Game Progress] Skip {solved} levels for {Name}");
            }

            return Instance.Progress;
        }

        public void ResetProgress()
        {
            PrevProgress = PrevProgress.Plus(Progress);
            Progress = 0;
        }

        public void FinishProgress()
        {
            if (Progress > 0)
            {
                SkippedCount = SkippedCount.Plus(MaxLevelIndex - Progress);
            }

            Progress = MaxLevelIndex;
        }
    }
}
