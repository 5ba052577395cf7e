using Quiltor;

namespace Lumigrid;

// Moving through the current difficulty.
public sealed partial class GameData
{
    /// <summary>The current level. Setting it to the level count finishes the set, and any value past the end wraps.</summary>
    public int Progress
    {
        get => IsMulticolorBasic ? MulticolorBasicProgress : DifficultyInfo().Progress;
        set
        {
            var entry = DifficultyInfo();
            var count = entry.LevelsCount;
            var level = entry.IsOneLine || count == 0 ? Math.Max(0, value) : Math.Max(0, value + count) % count;
            if (IsMulticolorBasic || (LevelIsMulticolorBasic && MulticolorBasicProgress == entry.Progress))
            {
                MulticolorBasicProgress = level;
                if (entry.Progress >= level)
                {
                    return;
                }
            }

            // Later laps leave the practice levels out.
            entry.Progress = value == count && entry.Multicolor ? MulticolorBasicMax : level;
            if (value == count)
            {
                OnContentFinished();
            }
        }
    }

    public void OnContentFinished()
    {
        if (IsBasic)
        {
            IsBasicFinished = true;
            HasBasics = false;
            return;
        }

        var entry = DifficultyInfo();
        entry.ContentIndexReached = entry.LevelsCount;
        Marketing.Instance.FireAutoEvent("g_content_finish", entry.LevelsCount);
    }

    /// <summary>Returns to the first new level when a finished set has grown.</summary>
    public void CheckContentUpdates()
    {
        var entry = DifficultyInfo();
        var reached = entry.ContentIndexReached;
        if (reached > 0 && reached < entry.MaxLevelIndex && !IsBasic)
        {
            Progress = reached;
            entry.ContentIndexReached = 0;
            Marketing.Instance.FireAutoEvent("g_content_updated", null);
        }
    }

    public PictureData GetNextPicture()
    {
        if (customParams[RestartKey] == 0)
        {
            CheckContentUpdates();
        }

        SetFlag(RestartKey, false);
        var entry = DifficultyInfo();
        KeepWithinSet(Progress);

        // Skipping solved levels can finish the basic set, whose counter then stands past its end.
        return entry.Level(KeepWithinSet(entry.NextLevel()));

        int KeepWithinSet(int level) => level < entry.LevelsCount ? level : Progress = entry.LevelsCount - 1;
    }

    public PictureData GetPictureFromCollection()
    {
        var entry = DifficultyInfo();
        CollectionPictureNum = Math.Min(CollectionPictureNum, entry.LevelsCount - 1);
        return entry.Level(CollectionPictureNum);
    }

    /// <summary>The number wraps around the set, either way; a set without levels gives nothing.</summary>
    public PictureData? GetPictureByNum(int num, Difficulty difficulty) =>
        DifficultyInfo(difficulty) is { LevelsCount: > 0 } entry ? entry.Level(Wrapped(num, entry.LevelsCount)) : null;

    /// <summary>A number counted down past the first wraps from the last, as one past the last wraps from the first.</summary>
    public static int Wrapped(int num, int count) => (num % count + count) % count;
}
