namespace Lumigrid;

public sealed partial class GameData
{
    // A set has two files. The passed list holds the solved pictures in the order of solving; in the level table, record i
    // is level i.
    public partial class DifficultyData
    {
        public const byte NotPassedLevel = 0;
        public const byte PassedLevel = 1;
        public const byte FlagIsSecret = 2;
        public const byte FlagIsStarted = 4;
        public const byte FlagSecretHard = 8;
        public const byte FlagSecretMedi = 16;
        public const byte FlagSecretEasy = 32;

        private IPassedLevel? _passedLevelsData;
        private IPassedLevel? _allLevelsInfo;

        /// <summary>The passed list, with what a disk refused of it.</summary>
        public IPassedLevel PassedLevelsData =>
            _passedLevelsData ??= UnwrittenProgress.OverList(PassedListPath, OpenView(PassedListPath));

        /// <summary>The level table, with what a disk refused of it.</summary>
        public IPassedLevel AllLevelsInfo =>
            _allLevelsInfo ??= UnwrittenProgress.OverTable(LevelTablePath, OpenView(LevelTablePath));

        private static string Folder => Path.Combine(Folders.Persistent, "collection");
        private string PassedListPath => Path.Combine(Folder, Name + ".progress");
        private string LevelTablePath => Path.Combine(Folder, Name + "_passed.progress");

        public virtual bool IsLevelPassed(int level) => level >= 0 && AllLevelsInfo.IsLevelPassed(level);

        public int GetLevelFlags(int level) => level >= 0 ? AllLevelsInfo.GetLevelFlags(level) : 0;

        public virtual int CountPassedLevels(Difficulty dif) => PassedLevelsData.CountPassedLevels();

        public virtual int PassedLevelIndexToLevel(int index, Difficulty diff) => PassedLevelsData.PassedLevelIndexToLevel(index);

        public virtual Difficulty PassedLevelIndexToDifficulty(int index) =>
            (PassedLevelsData.GetLevelFlags(index) & FlagIsSecret) != 0 ? Difficulty.secret : Difficulty;

        /// <summary>Closes both views; the next read opens them again.</summary>
        public void CloseResources()
        {
            _passedLevelsData?.Dispose();
            _allLevelsInfo?.Dispose();
            (_passedLevelsData, _allLevelsInfo) = (null, null);
        }

        private IPassedLevel OpenView(string path)
        {
            try
            {
                CheckProgressFileExistance(path, createEmptyIfSynced: false);
                return new StreamBasedPassedLevels(path);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                return new SimplePassedLevels(this);
            }
        }
    }
}
