using Quiltor;

namespace Lumigrid;

/// <summary>The level of a date. It is drawn once, and never again.</summary>
public sealed class LumigridLevelInfo(DateTime date, int difficulty, DCBenchmark? usedBenchmark) : IDailyLevelInfo
{
    public DateTime Date => date;

    /// <summary>A value of <see cref="GameData.Difficulty"/>, from easy to hard.</summary>
    public int Difficulty => difficulty;

    public DCBenchmark? UsedBenchmark => usedBenchmark;

    private LumigridLevelProgress? LevelProgress =>
        LumigridDCController.DailyProgress.GetLevelProgress(Date) as LumigridLevelProgress;

    // Read from the package once: the calendar shows a solved day again with each turn to its month.
    private Sprite? SolvedIcon => field ??= DCLevelProvider.GetLevelSprite(Date, Difficulty);

    public Sprite? GetLevelIcon() => LevelProgress?.LoadedSprite ?? SolvedIcon;

    /// <summary>The picture to play.</summary>
    public PictureData? GetSourceSprite() => DCLevelProvider.GetLevel(Date, Difficulty);

    public string? GetPictureName() => DCLevelProvider.GetLevelData(Date, Difficulty)?.Name;

    /// <summary>The level id of a daily game.</summary>
    public override string ToString() => $"Pic_{Date.Year}_{Date.Month}_{Date.Day}_{Difficulty}";
}
