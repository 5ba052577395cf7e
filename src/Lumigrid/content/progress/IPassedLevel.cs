namespace Lumigrid;

/// <summary>A read-only view of one progress file.</summary>
public interface IPassedLevel : IDisposable
{
    bool IsLevelPassed(int level);

    int CountPassedLevels();

    int PassedLevelIndexToLevel(int index);

    int GetLevelFlags(int index);
}

/// <summary>Keeps the file open and reads single records from it.</summary>
public sealed class StreamBasedPassedLevels(string path) : IPassedLevel
{
    private readonly FileStream _passedLevelsData = ProgressFile.Open(path, FileAccess.Read);

    public bool IsLevelPassed(int level) => (GetLevelFlags(level) & GameData.DifficultyData.PassedLevel) != 0;

    public int CountPassedLevels() => ProgressFile.Count(_passedLevelsData);

    public int PassedLevelIndexToLevel(int index) => ProgressFile.Read(_passedLevelsData, index).Level;

    public int GetLevelFlags(int index) => ProgressFile.Read(_passedLevelsData, index).Flags;

    public void Dispose() => _passedLevelsData.Dispose();
}

/// <summary>Stands in for a file that cannot be opened, and answers from the set's counters.</summary>
public sealed class SimplePassedLevels(GameData.DifficultyData diff) : IPassedLevel
{
    public bool IsLevelPassed(int level) => level < diff.Progress;

    public int CountPassedLevels() => diff.LevelsBehindCounter;

    public int PassedLevelIndexToLevel(int index) => index;

    public int GetLevelFlags(int index) =>
        IsLevelPassed(index) ? GameData.DifficultyData.PassedLevel : GameData.DifficultyData.NotPassedLevel;

    public void Dispose()
    {
    }
}
